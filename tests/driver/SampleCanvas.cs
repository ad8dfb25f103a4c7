namespace Cubefall.Driver;

public static class SampleCanvas
{
    /// <summary>An empty canvas in front of a camera of its own, for a test to fill.</summary>
    public static Transform Create()
    {
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = 5 });
        var canvas = new SceneObject("Canvas", transform: new AnchoredRect());
        return canvas.Add(new Canvas { Camera = camera }).Transform;
    }
}
