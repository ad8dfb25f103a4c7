namespace Cubefall.Driver;

/// <summary>Notes what would be heard, and synthesises nothing.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly Dictionary<Sound, int> starts = [];
    private readonly Dictionary<SoundSource, Sound> loops = [];

    /// <summary>The names of the looping sounds that can be heard now.</summary>
    public IEnumerable<string> Music =>
        loops.Where(loop => loop.Key.Loudness > 0).Select(loop => loop.Value.Name);

    /// <summary>How often the sound of that name has been started on a source that could be heard.</summary>
    public int TimesHeard(string name) =>
        starts.Where(start => start.Key.Name == name).Sum(start => start.Value);

    public void Play(SoundSource source, Sound sound, bool loop)
    {
        if (source.Loudness > 0)
            starts[sound] = starts.GetValueOrDefault(sound) + 1;
        if (loop)
            loops[source] = sound;
    }

    public void Stop(SoundSource source) => loops.Remove(source);
}
