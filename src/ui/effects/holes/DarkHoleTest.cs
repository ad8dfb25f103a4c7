namespace RIdezuv.UI;

/// <summary>For a trial scene: keeps the dark hole on the pointer.</summary>
public sealed class DarkHoleTest : Component, IFrameStep
{
    /// <summary>The side of the square, in pixels.</summary>
    public float radius = 50;

    public void OnFrame() =>
        DarkHole.ins.IfExists()?.Set(new(Input.Pointer - new Vector2(radius / 2), new(radius)));
}
