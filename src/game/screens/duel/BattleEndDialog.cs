namespace UI;

/// <summary>Tells how a duel ended, pays for the places climbed, and leads home.</summary>
public sealed class BattleEndDialog : UIBehaviour
{
    public required Text txtScore;
    public required Text txtDiamond;
    public required SceneObject goWin;
    public required SceneObject goLose;

    private static BattleModule Battle => Client.Ins.Battle;

    /// <param name="score">What the duel added to the player's score.</param>
    public static void Show(bool isWin, int score) =>
        ModMenu.Ins.Overlay(["UI/Menu/BattleEndDialog"], isWin, score);

    public void OnUIShowArgs(bool isWin, int score)
    {
        (goWin.Active, goLose.Active) = (isWin, !isWin);
        txtDiamond.Value = $"+{(isWin && Battle.IsCanGetReward() ? Battle.CurBattleData?.RewardDiamond : 0)}";
        txtScore.Value = score < 0 ? $"-{-score}" : $"+{score}";
    }

    public void BtnOK()
    {
        if (Client.Ins.Game.IsLoadingScene)
            return;
        if (Battle.IsCanGetReward())
            Battle.GetBattleReward();
        SceneSwitch.To(GameMode.Normal, MainBoard.Show);
        if (Battle.IsCanGetReward())
            Interstitial.Show(nameof(BattleEndDialog));
    }
}
