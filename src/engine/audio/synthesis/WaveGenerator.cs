namespace Cubefall.Engine.Synthesis;

/// <summary>Gives a wave sample by sample, at a frequency that may change as it goes.</summary>
internal struct WaveGenerator(Wave wave)
{
    // A recipe sounds the same every time, and takes no numbers from the game's dice.
    private readonly Random noise = new(Seed: 1);
    private float phase;

    public float Next(float hertz)
    {
        var step = hertz / Sound.SampleRate;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    // The jump is rounded over two samples; a sharp one would add overtones that are out of tune.
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
