namespace Cubefall.Engine;

/// <summary>Where sounds are heard, each as loud as its source's <see cref="SoundSource.Loudness"/> at the time.</summary>
public interface IAudioOutput
{
    /// <summary>Does beforehand whatever would delay the sound's first <see cref="Play"/>.</summary>
    void Prepare(Sound sound) { }

    /// <summary>Starts the sound over all that is playing.</summary>
    void Play(SoundSource source, Sound sound, bool loop);

    /// <summary>Ends all that the source plays.</summary>
    void Stop(SoundSource source);
}
