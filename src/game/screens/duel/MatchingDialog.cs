/*
 * Waits a random 1.5 to 3 seconds, then picks an opponent and starts loading the duel.
 */
namespace UI;

/// <summary>Searches a moment for an opponent, and stays up while the duel loads.</summary>
public sealed class MatchingDialog : UIBehaviour, IFrameStep
{
    private float loadTime;
    private bool isLoad;

    public static void Show() => ModMenu.Ins.Overlay(["UI/Menu/MatchingDialog"]);

    public void BtnCancel()
    {
        if (!isLoad)
            CloseScreen();
    }

    void IFrameStep.OnFrame()
    {
        if (loadTime > 0)
        {
            loadTime -= Clock.UnscaledDelta;
        }
        else if (!isLoad)
        {
            // Keeps later frames from picking and loading again, and from here on BtnCancel does
            // nothing.
            isLoad = true;
            Client.Ins.Battle.CurMatchPlayer = Client.Ins.LeaderBoard.MatchPlayer();
            SceneSwitch.To(GameMode.Battle, BattleBoard.Show, behindLoadBoard: false);
        }
    }

    protected override void OnCreate() => loadTime = Dice.Float(1.5f, 3);
}
