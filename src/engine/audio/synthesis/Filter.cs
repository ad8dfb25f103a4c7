/*
 * Splits a signal around a cutoff, sample by sample: Tune sets the gain, and Split carries two
 * states forward, so each signal needs its own filter.
 */
namespace Cubefall.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    private const float Damping = 1.2f;
    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate; at this cap it is
    /// about 6.3.
    /// </summary>
    private const float HighestCutoff = 0.45f * Sound.SampleRate;

    private float gain;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff) =>
        gain = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Sound.SampleRate);

    public (float Low, float High) Split(float sample)
    {
        // Solves high = sample - Damping * band - low, in which band and low depend on high
        // themselves.
        var high = (sample - (Damping + gain) * bandState - lowState) / (1 + gain * (Damping + gain));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, high);
    }
}
