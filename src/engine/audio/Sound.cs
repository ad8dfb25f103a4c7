namespace Cubefall.Engine;

/// <summary>A recipe for a sound. Its samples are synthesised when they are first asked for.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    public Sound() => samples = new(() => Task.Run(Synthesise));

    /// <summary>In hertz.</summary>
    public float Pitch { get; init; } = 440;

    /// <summary>In seconds.</summary>
    public float Length { get; init; } = 0.2f;

    /// <summary>One channel, from -1 to 1. They are made off the main thread, so that music delays no frame.</summary>
    public Task<float[]> Samples => samples.Value;

    private float[] Synthesise()
    {
        var tone = new float[(int)(Length * SampleRate)];
        for (var i = 0; i < tone.Length; i++)
            tone[i] = MathF.Sin(MathF.Tau * Pitch * i / SampleRate) * (1 - (float)i / tone.Length) / 2;
        return tone;
    }
}
