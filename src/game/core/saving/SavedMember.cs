namespace GameClient;

/// <summary>
/// Takes a member of a module's section of the save, within what the game itself writes. A value that the game
/// could never have written (a number of the wrong sign, a fraction where it counts, one beyond its type or beyond
/// the largest the game reaches, or no number at all) is damage of its member: the member takes its default, and
/// the save is kept aside. A member that is missing or null takes its default too, and is no damage.
/// </summary>
public static class SavedMember
{
    // The first whole number that a long no longer holds; below it every double that is whole fits.
    private const double BeyondLong = 9223372036854775808d;

    // A hand-edited text can be long, and the log shows only its start.
    private const int ShownLength = 40;

    /// <summary>A whole number from 0 up to <paramref name="max"/>.</summary>
    public static int TakeCount(this JToken saved, int def, int max = int.MaxValue) =>
        (int)saved.Take(def, 0, max, isWhole: true);

    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static int TakeWhole(this JToken saved, int def, int min, int max) =>
        (int)saved.Take(def, min, max, isWhole: true);

    /// <summary>A moment on the game's clock, in seconds.</summary>
    public static long TakeStamp(this JToken saved, long def) =>
        saved.Take(
            def,
            IsStamp,
            // Exactly, where the save holds a whole number: a double would round a long's last digits.
            member => member.GetValue() is int or long ? member.AsLong() : (long)member.OptDouble(0)
        );

    /// <summary>A sum or a time from 0 up to <paramref name="max"/>.</summary>
    public static double TakeAmount(this JToken saved, double def, double max) =>
        saved.Take(def, 0, max, isWhole: false);

    /// <summary>A sum, a time or a drift from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float TakeAmount(this JToken saved, float def, float max, float min = 0) =>
        (float)saved.Take(def, min, max, isWhole: false);

    /// <summary>Which of a list's entries the game uses: no more than <paramref name="used"/>.</summary>
    public static IEnumerable<JToken> TakeEntries(this JToken saved, int used)
    {
        bool IsUsed(JToken list) => list.OptArray().Count <= used;
        Client.Ins.SaveFile.Took(saved, IsUsed);
        var entries = saved.OptArray();
        if (!IsUsed(saved))
            Reject($"The saved {Named(saved)} has {entries.Count} entries, of which the game uses {used}.");
        return entries.Take(used);
    }

    /// <summary>
    /// The level of a row of <paramref name="rows"/>, or a whole number from <paramref name="least"/> up to 0 that
    /// stands for no row. A patch may have shortened the table since the save was written, and that must not lock
    /// the player out: the nearest row takes its place, and like any other value that the game cannot take, it is
    /// told and the file is kept aside.
    /// </summary>
    public static int TakeLevel<TRow>(
        this JToken saved,
        IReadOnlyDictionary<int, TRow> rows,
        int def,
        string what,
        int least = 1
    )
    {
        bool IsRow(int level) => level >= least && level <= 0 || rows.ContainsKey(level);
        Client.Ins.SaveFile.Took(saved, member => IsRow((int)member.OptDouble(double.NaN)));
        var level = (int)saved.Take(def, Math.Min(least, 0), int.MaxValue, isWhole: true);
        if (IsRow(level))
            return level;

        var nearest = rows.Keys.MinBy(key => Math.Abs((long)key - level));
        Reject($"The saved {what} {level} is not in its table; {nearest} takes its place.");
        return nearest;
    }

    private static double Take(this JToken saved, double def, double min, double max, bool isWhole) =>
        saved.Take(
            def,
            member => IsNumber(member, min, max, isWhole),
            member => member.OptDouble(double.NaN)
        );

    /// <summary>
    /// The one way in which a member is taken: by the rule of what the game writes there, which the save before is
    /// held to as well.
    /// </summary>
    private static T Take<T>(this JToken saved, T def, Func<JToken, bool> isWritten, Func<JToken, T> read)
    {
        Client.Ins.SaveFile.Took(saved, isWritten);
        return saved.IsNone || saved.IsNull ? def
            : isWritten(saved) ? read(saved)
            : Rejected(saved, def);
    }

    // A text is read as the number it spells, as every lenient read does; anything else is no number.
    private static bool IsNumber(JToken saved, double min, double max, bool isWhole) =>
        saved.OptDouble(double.NaN) is var number
        && double.IsFinite(number)
        && (!isWhole || double.IsInteger(number))
        && number >= min
        && number <= max;

    private static bool IsStamp(JToken saved) =>
        saved.GetValue() is int or long
            ? saved.AsLong() >= 0
            : saved.OptDouble(double.NaN) is var number
                && double.IsInteger(number)
                && number is >= 0 and < BeyondLong;

    private static T Rejected<T>(JToken saved, T def)
    {
        var text = saved.ToString();
        var shown = text.Length > ShownLength ? text[..ShownLength] + "…" : text;
        Reject($"The saved {Named(saved)} {shown} is none that the game writes; {def} takes its place.");
        return def;
    }

    private static string Named(JToken saved) => saved.Name is { } name ? $"\"{name}\"" : "entry";

    private static void Reject(string why) => Client.Ins.SaveFile.Reject(why);
}
