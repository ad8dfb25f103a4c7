/*
 * Fades a volume from its present level and switches the source on or off with each update, by
 * whether the new volume is above Faintest.
 */
namespace RIdezuv.UI;

/// <summary>Fades its sound source, which is enabled only while it can be heard.</summary>
public sealed class TweenVolume() : ValueTween<float>(1)
{
    private const float Faintest = 0.01f;

    public override float value
    {
        get => Source?.Volume ?? 0;
        set => Source?.Volume = value;
    }

    /// <summary>
    /// Looked up on first use and then kept. A failed search keeps nothing, so the next use
    /// searches and logs again.
    /// </summary>
    private SoundSource? Source => field ??= Find<SoundSource>() ?? GiveUp();

    public static TweenVolume Begin(SceneObject target, float duration, float targetVolume) =>
        BeginTowards<TweenVolume>(target, duration, targetVolume);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (Source is not { } source)
            return;
        source.Volume = float.Lerp(from, to, factor);
        source.Enabled = source.Volume > Faintest;
    }

    private SoundSource? GiveUp()
    {
        Log.Error($"{this} needs a sound source to work with.");
        Enabled = false;
        return null;
    }
}
