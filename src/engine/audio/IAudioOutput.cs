namespace Cubefall.Engine;

/// <summary>Where sounds are heard, each as loud as its source's <see cref="SoundSource.Loudness"/> at the time.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the sound over all that is playing.</summary>
    void Play(SoundSource source, Sound sound, bool loop);

    /// <summary>Ends all that the source plays.</summary>
    void Stop(SoundSource source);
}
