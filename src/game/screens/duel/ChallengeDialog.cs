/*
 * Presents the battle module's waiting challenger: Show opens only if there is one, BtnOK makes it
 * the opponent and loads the duel, and BtnDefuse sends it away.
 */
namespace UI;

/// <summary>Names the challenger, who can be fought or sent away.</summary>
public sealed class ChallengeDialog : UIBehaviour
{
    public required Text txtDesc;

    private static BattleModule Battle => Client.Ins.Battle;

    public static void Show()
    {
        if (Battle.ChallengePlayer is null)
            CommonTip.Show(LString.UI_CHALLENGEDIALOG_SHOW.ToLocalized());
        else
            ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/ChallengeDialog"]);
    }

    public void OnUIShowArgs()
    {
        txtDesc.Value = LString
            .UI_CHALLENGEDIALOG_ONUISHOWARGS.ToLocalized(Battle.ChallengePlayer?.Nickname)
            .Replace("\\n", "\n");
        // Holds the controller's timers, so the challenger does not time out while the dialog is
        // up; OnDisable releases them.
        AIChallengeController.Ins?.IsOpenChallenge = true;
    }

    public void BtnDefuse()
    {
        CloseScreen();
        Battle.DefuseAIChallenge();
    }

    public void BtnOK()
    {
        Battle.CurMatchPlayer = Battle.ChallengePlayer;
        SceneSwitch.To(GameMode.Battle, BattleBoard.Show);
    }

    protected override void OnDisable() => AIChallengeController.Ins?.IsOpenChallenge = false;
}
