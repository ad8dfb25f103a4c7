namespace Cubefall.Engine.Synthesis;

/// <summary>
/// Notes written as text: <c>C5 - E5 . | C4+E4+G4</c>. The steps of a bar share it evenly. A step is a note,
/// several joined by <c>+</c>, a hold (<c>-</c>) or a rest (<c>.</c>). A note is a name, <c>x</c> for a drum,
/// or the number of a note in the current chord.
/// </summary>
public sealed class Score
{
    private readonly List<Note> notes = [];

    private Score(int bars) => Bars = bars;

    public int Bars { get; }

    public static Score Parse(string text)
    {
        var bars = text.Split('|');
        var score = new Score(bars.Length);
        var firstHeld = 0;
        foreach (var (bar, written) in bars.Index())
        {
            var steps = written.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (steps is [])
                throw new FormatException($"bar {bar + 1} is empty");
            foreach (var (index, step) in steps.Index())
            {
                var (start, end) = (bar + (double)index / steps.Length, bar + (index + 1.0) / steps.Length);
                if (step != "-")
                    firstHeld = score.notes.Count;
                if (step is not ("-" or "."))
                    score.notes.AddRange(
                        step.Split('+').Select(name => new Note(Pitch.Parse(name), start, end))
                    );
                for (var held = firstHeld; held < score.notes.Count; held++)
                    score.notes[held] = score.notes[held] with { End = end };
            }
        }
        return score;
    }

    internal IEnumerable<Note> SoundingAt(double time) =>
        notes.Where(note => note.Start <= time % Bars && time % Bars < note.End);

    internal IEnumerable<Note> Repeated(int bars) =>
        bars % Bars == 0
            ? from round in Enumerable.Range(0, bars / Bars)
            from note in notes
            select note with
            {
                Start = note.Start + round * Bars,
                End = note.End + round * Bars,
            }
            : throw new FormatException($"a tune of {Bars} bars does not go evenly into {bars}");
}
