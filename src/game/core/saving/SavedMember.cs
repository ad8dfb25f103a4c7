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
    public static long TakeStamp(this JToken saved, long def)
    {
        if (saved.IsNone || saved.IsNull)
            return def;
        // Exactly, where the save holds a whole number: a double would round a long's last digits.
        if (saved.GetValue() is int or long)
            return saved.AsLong() >= 0 ? saved.AsLong() : Rejected(saved, def);
        return
            saved.OptDouble(double.NaN) is var number
            && double.IsInteger(number)
            && number is >= 0 and < BeyondLong
            ? (long)number
            : Rejected(saved, def);
    }

    /// <summary>A sum or a time from 0 up to <paramref name="max"/>.</summary>
    public static double TakeAmount(this JToken saved, double def, double max) =>
        saved.Take(def, 0, max, isWhole: false);

    /// <summary>A sum, a time or a drift from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float TakeAmount(this JToken saved, float def, float max, float min = 0) =>
        (float)saved.Take(def, min, max, isWhole: false);

    /// <summary>Which of a list's entries the game uses: no more than <paramref name="used"/>.</summary>
    public static IEnumerable<JToken> TakeEntries(this JToken saved, int used)
    {
        var entries = saved.OptArray();
        if (entries.Count > used)
            Reject($"The saved {Named(saved)} has {entries.Count} entries, of which the game uses {used}.");
        return entries.Take(used);
    }

    /// <summary>
    /// The row of a number out of the save. A patch may have shortened the table since the save was written, and
    /// that must not lock the player out: the nearest row takes its place, and like any other value that the game
    /// cannot take, it is told and the file is kept aside.
    /// </summary>
    public static TRow Nearest<TRow>(this IReadOnlyDictionary<int, TRow> rows, int saved, string what)
    {
        if (rows.TryGetValue(saved, out var row))
            return row;

        var nearest = rows.Keys.MinBy(key => Math.Abs((long)key - saved));
        Reject($"The saved {what} {saved} is not in its table; {nearest} takes its place.");
        return rows[nearest];
    }

    private static double Take(this JToken saved, double def, double min, double max, bool isWhole) =>
        saved.IsNone || saved.IsNull ? def
        // A text is read as the number it spells, as every lenient read does; anything else is no number.
        : saved.OptDouble(double.NaN) is var number
        && double.IsFinite(number)
        && (!isWhole || double.IsInteger(number))
        && number >= min
        && number <= max
            ? number
        : Rejected(saved, def);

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
