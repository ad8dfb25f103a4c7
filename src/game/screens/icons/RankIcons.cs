namespace UI;

public static class RankIcons
{
    /// <summary>The sprite that a table's rank icon names, if there is one.</summary>
    public static Sprite? Of(string rankIcon) =>
        UResources.Load<Atlas>("UI/Atlas/UI_Atlas_Rank")?.GetSprite(rankIcon);
}
