/*
 * Turns the light's brightness and the fade times into a clip once, at creation, and leaves the
 * playing to a ClipPlayer. Enabling switches the light on, and each frame checks whether the
 * player has finished, to switch it off. An object that already has a ClipPlayer keeps its own
 * clips, and the fade times go unused.
 */
namespace GameClient;

/// <summary>Fades the light on its object in and out, each time the object is activated, and then switches it off.</summary>
public sealed class EffectLightsFade : Component, IFrameStep
{
    private const string ClipName = "light_fade";

    public float totalTime = 1;
    public float fadeInTime;
    public float fadeOutTime = 1;

    private Light? dynamicLight;

    public void OnFrame()
    {
        if (Find<ClipPlayer>() is { Playing: null })
            dynamicLight?.Enabled = false;
    }

    protected override void OnCreate()
    {
        dynamicLight = Find<Light>();
        if (dynamicLight is null || Find<ClipPlayer>() is not null)
            return;

        fadeInTime = Math.Max(0, Math.Min(fadeInTime, totalTime));
        fadeOutTime = Math.Max(0, Math.Min(fadeOutTime, totalTime));
        // Fades that would overlap lose the fade-in: 0.3 in and 1 out within 1 second leaves only
        // the fade-out.
        if (fadeInTime + fadeOutTime > totalTime)
            fadeInTime = 0;

        var track = new Track
        {
            Number = (
                Brightness(dynamicLight.Brightness),
                static (owner, value) => owner.Get<Light>().Brightness = value
            ),
        };
        Object.Add(
            new ClipPlayer { Clips = [new() { Name = ClipName, Tracks = [track] }], AutoPlay = ClipName }
        );
    }

    protected override void OnEnable() => dynamicLight?.Enabled = true;

    private Curve Brightness(float full)
    {
        List<(float Time, float Value)> points = fadeInTime > 0 ? [(0, 0), (fadeInTime, full)] : [(0, full)];
        if (fadeOutTime > 0)
            points.AddRange((totalTime - fadeOutTime, full), (totalTime, 0));
        // With no fade-in and a fade-out as long as the whole, (0, full) occurs twice; only one is
        // kept.
        return Curve.Straight(points.Distinct());
    }
}
