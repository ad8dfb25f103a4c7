/// <summary>The texts of small numbers, made once.</summary>
public static class FastIntToString
{
    private const int Limit = 100;

    private static readonly Dictionary<int, string> _dict = Enumerable
        .Range(-Limit, 2 * Limit + 1)
        .ToDictionary(i => i, Spell);

    /// <summary>
    /// Numbers from -100 to 100 come out of the table. For others the lookup gives null, so 101 is
    /// spelled anew at each call.
    /// </summary>
    public static string ToStringFast(this int i) => _dict.GetValueOrDefault(i) ?? Spell(i);

    private static string Spell(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
