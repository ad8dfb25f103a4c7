using System.Globalization;
using System.Text.RegularExpressions;

namespace Cubefall.Engine.Synthesis;

/// <summary>How high a note is: so many semitones above A4, or the note of the current chord with that number.</summary>
internal readonly partial record struct Pitch(int Semitones, int ChordNote = 0)
{
    private const string Octave = "C D EF G A B";

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex Name { get; }

    public static float Hertz(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    public static Pitch Parse(string text)
    {
        if (text == "x")
            return default;
        if (text is [>= '1' and <= '9' and var digit])
            return new(0, ChordNote: digit - '0');
        if (Name.Match(text) is not { Success: true, Groups: var groups })
            throw new FormatException($"\"{text}\" is not a note");

        var shift = groups[2].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        var octave = int.Parse(groups[3].Value, CultureInfo.InvariantCulture);
        return new(12 * (octave - 4) + Octave.IndexOf(text[0]) - Octave.IndexOf('A') + shift);
    }

    /// <summary>The semitones above A4 under that harmony, so many bars in.</summary>
    public int In(Score? chords, double time) =>
        ChordNote == 0
            ? Semitones
            : chords?.SoundingAt(time).ElementAtOrDefault(ChordNote - 1)?.Pitch.Semitones
                ?? throw new FormatException($"the chord in bar {(int)time + 1} has no note {ChordNote}");
}
