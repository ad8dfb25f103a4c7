namespace Cubefall.Desktop;

/// <summary>One sound on its way through the <see cref="Mixer"/>. The default one is free.</summary>
internal struct Voice(SoundSource source, Sound sound, bool loop)
{
    private readonly Task<Half[]>? synthesis = sound.Samples;
    private float gain = source.Loudness;
    private int position;
    private bool isStopping;

    /// <summary>How much it would be missed if a new sound took its place: the seconds it has left.</summary>
    public readonly float Worth =>
        synthesis is null ? -1
        : isStopping ? 0
        : loop || !synthesis.IsCompletedSuccessfully ? float.MaxValue
        : (float)(synthesis.Result.Length - position) / Sound.SampleRate;

    public void StopIfFrom(SoundSource stopped) => isStopping |= source == stopped;

    /// <summary>A sound that is still being synthesised waits at its beginning.</summary>
    public void AddTo(Span<float> output, ILogSink log)
    {
        if (synthesis is null)
            return;
        if (synthesis.Exception is { InnerException: var failure })
            log.Write(LogLevel.Error, $"The sound {sound} cannot be synthesised: {failure}");

        var hasEnded = synthesis.IsCompletedSuccessfully
            ? !AddSamples(synthesis.Result, output)
            : synthesis.IsFaulted;
        if (hasEnded || isStopping)
            this = default;
    }

    /// <returns>Whether there is more to come.</returns>
    private bool AddSamples(Half[] samples, Span<float> output)
    {
        // A sudden change of loudness would click, so it is spread over the buffer.
        var (from, to) = (gain, isStopping ? 0 : source.Loudness);
        gain = to;
        for (var i = 0; i < output.Length; i++)
        {
            if (position == samples.Length && loop)
                position = 0;
            if (position == samples.Length)
                return false;
            output[i] += (float)samples[position++] * float.Lerp(from, to, (float)i / output.Length);
        }
        return true;
    }
}
