using Cubefall.Engine.Synthesis;

namespace Cubefall.Engine;

/// <summary>A recipe for an effect or a piece of music. Its samples are synthesised when they are first asked for.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    private const int BeatsInBar = 4;

    private readonly Lazy<Task<Half[]>> samples;

    public Sound() => samples = new(() => Task.Run(Synthesise));

    /// <summary>The length of a bar, in seconds.</summary>
    public float Bar { get; init; } = 1;

    /// <summary>How late the second half of every beat comes, as a share of the beat.</summary>
    public float Swing { get; init; }

    /// <summary>Whether what rings on after the last bar is heard in the first, so that the ends join.</summary>
    public bool Loops { get; init; }

    /// <summary>The whole is scaled until its loudest sample is this loud, so it cannot clip.</summary>
    public float Peak
    {
        get;
        init => field = Math.Clamp(value, 0, 1);
    } = 0.5f;

    /// <summary>The harmony. It is not heard, but a tune can pick its notes by number.</summary>
    public Score? Chords { get; init; }

    /// <summary>They play together, and the shorter ones repeat until the longest ends.</summary>
    public Tune[] Tunes { get; init; } = [];

    /// <summary>One channel, from -1 to 1. They are made off the main thread, so that music delays no frame.</summary>
    public Task<Half[]> Samples => samples.Value;

    private int Bars => Tunes.Select(tune => tune.Notes.Bars).Append(Chords?.Bars ?? 0).Max();

    public override void Check() => Samples.GetAwaiter().GetResult();

    internal static int SamplesIn(double seconds) =>
        seconds is >= 0 and <= ContentLimits.LongestSound
            ? (int)Math.Round(seconds * SampleRate)
            : throw new FormatException($"nothing can last {seconds} seconds");

    private Half[] Synthesise()
    {
        var bars = Bars;
        var tape = new Tape(SampleAt(bars), Loops);
        foreach (var tune in Tunes)
        {
            // Music says the same few notes over and over, so each is made once.
            var made = new Dictionary<(int Pitch, int Length), float[]>();
            foreach (var note in tune.Notes.Repeated(bars))
            {
                var pitch = note.Pitch.In(Chords, note.Start) + tune.Transpose;
                var start = SampleAt(note.Start);
                var length = SamplesIn(Seconds(note.End) - Seconds(note.Start));
                if (!made.TryGetValue((pitch, length), out var heard))
                    made[(pitch, length)] = heard = tune.Play(pitch, length);
                tape.Add(heard, start);
            }
        }
        return tape.Finish(Peak);
    }

    private int SampleAt(double bars) => SamplesIn(Seconds(bars));

    private double Seconds(double bars)
    {
        var beats = bars * BeatsInBar;
        var delay = Swing * 2 * Math.Abs(beats - Math.Round(beats));
        return (beats + delay) * Bar / BeatsInBar;
    }
}
