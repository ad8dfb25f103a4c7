namespace Cubefall.Engine;

/// <summary>How a graphic uses the stencil buffer, in which masks are counted.</summary>
/// <param name="Depth">The count that it expects to find.</param>
public readonly record struct StencilUse(int Depth, StencilChange Change)
{
    private const int AllBits = 0xFF;

    public StencilTest Test =>
        Depth > 0 || Change != StencilChange.Keep ? StencilTest.Equal : StencilTest.Always;

    public int ReadBits => Test == StencilTest.Always ? 0 : AllBits;
    public int WrittenBits => Change == StencilChange.Keep ? 0 : AllBits;

    public static StencilUse Of(SceneObject target) =>
        new(DepthOf(target), HasMask(target) ? StencilChange.CountUp : StencilChange.Keep);

    /// <summary>Masks above a canvas that sorts by itself do not reach into it.</summary>
    private static int DepthOf(SceneObject target) =>
        target.Find<Canvas>() is not { SortsItself: true } && target.Transform.Parent?.Object is { } parent
            ? DepthOf(parent) + (HasMask(parent) ? 1 : 0)
            : 0;

    private static bool HasMask(SceneObject target) => target.Find<Mask>() is { Enabled: true };
}
