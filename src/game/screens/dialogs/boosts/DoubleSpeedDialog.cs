/*
 * Plugs the game module's double-speed time into the shared boost dialog. It takes no diamonds
 * itself: AddDoubleSpeedTime is told whether they were the payment, and the effect is shown after
 * it.
 */
namespace UI;

/// <summary>Sells time in which the cannons fire twice as fast.</summary>
public sealed class DoubleSpeedDialog : BoostDialog
{
    protected override float TimeLeft => Client.Ins.Game.DoubleSpeedTime;
    protected override float TimeLimit => GameModule.TimeLimit;
    protected override string VideoLabel => "双倍射速";

    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/DoubleSpeedDialog"]);

    protected override bool CheckPrice() => DiamondPrice.CheckOrSell(Cost);

    protected override void AddTime(bool forDiamonds)
    {
        Client.Ins.Game.AddDoubleSpeedTime(forDiamonds);
        DoubleSpeedEffect.Show();
    }
}
