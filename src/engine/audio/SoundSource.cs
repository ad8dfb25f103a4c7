namespace Cubefall.Engine;

/// <summary>Plays a clip, and any number of single sounds over it. Disabling it ends them all.</summary>
public sealed class SoundSource : Component
{
    public Sound? Clip { get; set; }

    /// <summary>Whether the clip repeats, from the next <see cref="Play"/> on.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the clip starts each time the source is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public float Loudness => Muted ? 0 : Volume;

    private static IAudioOutput Output => World.Current.Platform.Audio;

    // Not IsRunning: another component may ask for a sound in its creation step, before this one is enabled.
    private bool CanPlay => Enabled && Object.IsActiveInScene;

    /// <summary>For a long sound, which would otherwise be late the first time it plays.</summary>
    public static void Prepare(Sound sound) => Output.Prepare(sound);

    /// <summary>Starts the clip from its beginning, in place of all that the source plays.</summary>
    public void Play()
    {
        Stop();
        if (CanPlay && Clip is not null)
            Output.Play(this, Clip, Loop);
    }

    /// <summary>Plays the sound once, over whatever the source plays already.</summary>
    public void PlayOnce(Sound sound)
    {
        if (CanPlay)
            Output.Play(this, sound, loop: false);
    }

    public void Stop() => Output.Stop(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
