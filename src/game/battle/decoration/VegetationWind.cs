namespace GameClient;

/// <summary>Blows the two winds that a material can sway with: "_Wind" for trees and "_GrassWind".</summary>
public sealed class VegetationWind : Component, IFrameStep
{
    public Color VertexLitTranslucencyColor = new(0.73f, 0.85f, 0.4f);
    public float ShadowStrength = 0.8f;

    /// <summary>Its direction, and then its strength.</summary>
    public Vector4 Wind = new(0.85f, 0.075f, 0.4f, 0.5f);

    public float WindFrequency = 0.75f;
    public float GrassWindFrequency = 1.5f;

    public void OnFrame() => Blow(Gust(WindFrequency), Gust(GrassWindFrequency));

    protected override void OnFirstFrame() => Blow(trees: 1, grass: 1);

    private static float Gust(float frequency) => (float)Math.Sin(Clock.RealTime * frequency);

    private void Blow(float trees, float grass)
    {
        ShadingValues.Set("_Wind", WindAt(trees));
        ShadingValues.Set("_GrassWind", WindAt(grass));
    }

    private Color WindAt(float gust) => new(Wind.X * gust, Wind.Y * gust, Wind.Z * gust, Wind.W);
}
