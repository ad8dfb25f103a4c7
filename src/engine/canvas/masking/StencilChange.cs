namespace Cubefall.Engine;

/// <summary>What a graphic does to the number of masks counted at the pixels it covers.</summary>
public enum StencilChange
{
    Keep,
    CountUp,
}
