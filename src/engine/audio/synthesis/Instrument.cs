/*
 * Adds its oscillators into one new buffer, without scaling the sum.
 */
namespace Cubefall.Engine.Synthesis;

/// <summary>Oscillators that sound together for every note.</summary>
public sealed class Instrument : Asset
{
    public required Oscillator[] Oscillators { get; init; }

    internal float[] Play(float hertz, int length)
    {
        var held = (float)length / Sound.SampleRate;
        // As long as the longest oscillator, since each adds its own count of samples; there must
        // be at least one.
        var note = new float[Oscillators.Max(oscillator => oscillator.SampleCount(held))];
        foreach (var oscillator in Oscillators)
            oscillator.AddTo(note, hertz, held);
        return note;
    }
}
