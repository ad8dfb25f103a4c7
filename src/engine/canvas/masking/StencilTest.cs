namespace Cubefall.Engine;

/// <summary>Which pixels a graphic may paint, judged by the number of masks counted there.</summary>
public enum StencilTest
{
    Always,
    Equal,
}
