namespace Cubefall.Tools;

/// <summary>
/// One row of the table: what the game took, what it is held against, and the greatest ratio that will do, if any
/// is asked.
/// </summary>
internal sealed record Reading(
    string What,
    string Unit,
    double Game,
    string Against,
    double Reference,
    double? Most = null
)
{
    public static string Heading => Row("what", "the game", "against", "", "ratio", "at most", "");

    public bool IsMet => Most is not { } most || Game / Reference <= most;

    public override string ToString() =>
        Row(
            What,
            $"{Game:0.##} {Unit}".TrimEnd(),
            Against,
            $"{Reference:0.##} {Unit}".TrimEnd(),
            $"{Game / Reference:0.###}",
            $"{Most}",
            Most is null ? ""
                : IsMet ? "met"
                : "MISSED"
        );

    private static string Row(params object[] cells) =>
        string.Format("{0,-38}{1,12}   {2,-20}{3,12}{4,8}{5,9}  {6}", cells);
}
