namespace Cubefall.Engine.Synthesis;

/// <summary>What one instrument plays in a <see cref="Sound"/>.</summary>
public sealed class Tune
{
    private const int EchoCount = 3;

    public required Instrument Instrument { get; init; }
    public required Score Notes { get; init; }

    /// <summary>Beside the sound's other tunes.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>How loud each echo is beside the one before.</summary>
    public float Echo { get; init; }

    /// <summary>The seconds between echoes.</summary>
    public float EchoDelay { get; init; } = 0.1f;

    /// <summary>One note with its echoes, held for that many samples.</summary>
    internal float[] Play(int pitch, int length)
    {
        var dry = Instrument.Play(Pitch.Hertz(pitch), length);
        var (echoes, delay) = (Echo > 0 ? EchoCount : 0, Sound.SamplesIn(EchoDelay));
        var heard = new float[dry.Length + echoes * delay];
        for (var echo = 0; echo <= echoes; echo++)
        {
            var gain = Volume * MathF.Pow(Echo, echo);
            for (var i = 0; i < dry.Length; i++)
                heard[echo * delay + i] += dry[i] * gain;
        }
        return heard;
    }
}
