namespace UI;

/// <summary>The two buffs as the player reads them: "Attack +5.00%".</summary>
public static class BuffText
{
    public static string Attack(float fraction) => Describe(LString.BUFFITEM_UPDATECELL, fraction);

    public static string Discount(float fraction) => Describe(LString.BUFFITEM_UPDATECELL_1, fraction);

    private static string Describe(string key, float fraction) =>
        $"{key.ToLocalized()}{fraction:P2}".Replace(@"\n", "\n");
}
