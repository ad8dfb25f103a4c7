namespace UI;

/// <summary>How the screens write of a player, or of a rival.</summary>
public static class PlayerTexts
{
    public static string Name(string nickname) => $"Captain_{nickname}";

    public static string Attack(double atk) =>
        LString.UI_RankingItem_1.ToLocalized(CommonUtility.FormatBigNum(atk));

    public static string Score(long score) => LString.UI_RankingItem_2.ToLocalized(score);
}
