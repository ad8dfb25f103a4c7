namespace Cubefall.Engine.Synthesis;

/// <summary>A wave with its pitch, loudness and colour over the life of a note. All times are in seconds.</summary>
public sealed class Oscillator
{
    private const float VibratoRate = 5.5f;

    // Pitch and colour change slowly, so they are worked out once for this many samples.
    private const int BlockLength = 16;

    public Wave Wave { get; init; }
    public float Volume { get; init; } = 1;
    public required Envelope Envelope { get; init; }

    /// <summary>Its frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>How many semitones above its pitch the note starts.</summary>
    public float Slide { get; init; }

    /// <summary>How many octaves above <see cref="LowPass"/> the filter starts.</summary>
    public float Sweep { get; init; }

    /// <summary>How long the slide and the sweep take to settle.</summary>
    public float Glide { get; init; } = 0.1f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>What lies above this many hertz is dulled.</summary>
    public float? LowPass { get; init; }

    /// <summary>What lies below this many hertz is thinned.</summary>
    public float? HighPass { get; init; }

    internal int SampleCount(float held) => Sound.SamplesIn(Envelope.Length(held));

    internal void AddTo(Span<float> note, float hertz, float held)
    {
        var generator = new WaveGenerator(Wave);
        var (low, high) = (new Filter(), new Filter());
        high.Tune(HighPass ?? 0);
        var (count, frequency) = (SampleCount(held), 0f);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Sound.SampleRate;
            if (i % BlockLength == 0)
            {
                var unsettled = Envelope.Fall(time, Glide);
                var bend = Slide * unsettled + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
                frequency = hertz * Ratio * MathF.Pow(2, bend / 12);
                low.Tune((LowPass ?? 0) * MathF.Pow(2, Sweep * unsettled));
            }

            var sample = generator.Next(frequency);
            if (LowPass is not null)
                sample = low.Split(sample).Low;
            if (HighPass is not null)
                sample = high.Split(sample).High;
            note[i] += sample * Volume * Envelope.At(time, held);
        }
    }
}
