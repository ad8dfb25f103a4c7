namespace Cubefall.Engine;

/// <summary>A canvas with a camera of its own, over everything else and in every scene.</summary>
internal static class DebugCanvas
{
    private static readonly Layer layer = new("Debug", LayerSet.Capacity - 1);

    public static SceneObject Create(string name)
    {
        var root = new SceneObject(name) { Layer = layer, SurvivesSceneLoads = true };
        var camera = root.Add(
            new Camera
            {
                Depth = float.MaxValue,
                HalfHeight = 1,
                Layers = LayerSet.Of(layer),
            }
        );
        var canvas = new SceneObject("Canvas", root.Transform, new AnchoredRect());
        return canvas.Add(new Canvas { Camera = camera }).Object;
    }
}
