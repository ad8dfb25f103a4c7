namespace Cubefall.Desktop;

/// <summary>Adds up all that is playing. The game's thread starts and stops sounds while the device's mixes them.</summary>
internal sealed class Mixer(ILogSink log) : IAudioOutput
{
    private const int VoiceCount = 48;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 4f / Sound.SampleRate;

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[VoiceCount];
    private float limiterGain = 1;

    public void Play(SoundSource source, Sound sound, bool loop)
    {
        var voice = new Voice(source, sound, loop);
        lock (gate)
        {
            var spare = 0;
            for (var i = 1; i < voices.Length; i++)
                if (voices[i].Worth < voices[spare].Worth)
                    spare = i;
            voices[spare] = voice;
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.StopIfFrom(source);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.AddTo(output, log);
        }

        // A volley of shots turns everything down for a moment, where it would otherwise clip.
        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(Math.Min(1, limiterGain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }
}
