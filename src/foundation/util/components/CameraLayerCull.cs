namespace QovUtility;

/// <summary>Shortens how far the camera on its object sees the things of some layers.</summary>
public sealed class CameraLayerCull : Singleton<CameraLayerCull>
{
    private const int Layers = 32;

    private static readonly WorldLocal<float> bias = new(() => 1);

    public List<Entry> LayerCull = [];

    /// <summary>Multiplies every distance.</summary>
    public static float Bias
    {
        get => bias.Value;
        set => bias.Value = value;
    }

    protected override void OnFirstFrame()
    {
        var distances = new float[Layers];
        foreach (var entry in LayerCull)
            distances[entry.Layer] = Bias * entry.Distance;
        Get<Camera>().LayerReach = distances;
    }

    public sealed class Entry
    {
        public int Layer;
        public int Distance;
    }
}
