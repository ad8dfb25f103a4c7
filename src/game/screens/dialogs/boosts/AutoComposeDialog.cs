/*
 * Plugs the player's auto-merge time into the shared boost dialog, which calls CheckPrice before a
 * diamond purchase and AddTime for either payment. AddTime takes diamonds only if they were the
 * payment, then shows the effect and starts the bench merging.
 */
namespace UI;

/// <summary>Sells time in which the bench merges its cannons by itself.</summary>
public sealed class AutoComposeDialog : BoostDialog
{
    protected override float TimeLeft => Client.Ins.Player.AutoComposeTime;
    protected override float TimeLimit => PlayerModule.TimeLimit;
    protected override string VideoLabel => "自动合成";

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/AutoComposeDialog"]);

    protected override bool CheckPrice() =>
        DiamondPrice.Check(Cost, LString.UI_AUTOCOMPOSEDIALOG_BTNPAYDIAMOND);

    protected override void AddTime(bool forDiamonds)
    {
        Client.Ins.Player.AutoComposeTime += PlayerModule.AUTOCOMPOSE_TIME;
        if (forDiamonds)
            Client.Ins.Player.UseDiamond(Cost);
        AutoComposeEffect.Show();
        // With no bench present the time is still added; only the merge is skipped.
        RestingBaseManager.Ins?.AutoCompose(isAddNum: true);
    }
}
