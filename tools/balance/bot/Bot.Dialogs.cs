/*
 * Picks the button that uses or closes the dialog on top of the screen. Move passes TopDialog to
 * Answer: the first call for a dialog only rests, and the next one presses a button. VideosLeft is
 * a budget that the caller sets and that each video lowers, whether for the offline reward or the
 * wheel.
 */
namespace Cubefall.Tools;

// How each dialog is answered.
internal sealed partial class Bot
{
    private const double ReadingSeconds = 1;

    private SceneObject? lastRead;

    /// <summary>The videos that it is still willing to watch.</summary>
    public int VideosLeft { get; set; }

    /// <summary>
    /// Takes the last entry of each group after the first, and returns the last of these without a
    /// ToturialDialog. With groups A, B and C, where C holds the tutorial, that is B.
    /// </summary>
    private static SceneObject? TopDialog =>
        ModMenu.Ins.IsDialogOpen
            ? ModMenu
                .Ins.Pages.Peek()
                .Skip(1)
                .Select(group => group[^1].Instance)
                .LastOrDefault(screen => screen.Find<ToturialDialog>() is null)
            : null;

    private static bool HasSpinLeft =>
        Client.Ins.LuckyTurn.TodayTurnTimes < Client.Ins.LuckyTurn.MaxTurnTimes;

    private void Answer(SceneObject dialog)
    {
        if (dialog != lastRead)
        {
            lastRead = dialog;
            hand.Rest(ReadingSeconds);
            return;
        }

        // A case whose guard fails ends up as null, so an offline reward with no video left and
        // too few diamonds is simply closed.
        var choice = dialog.Components.OfType<UIBehaviour>().Last() switch
        {
            ShopDialog shop => Browse(shop),
            UnlockCannonDialog or RankRewardDialog => Button("Get"),
            SellCannonDialog => Button("OK"),
            DailySignDialog when Client.Ins.Sign.CanSign => Button("Sign"),
            OfflineRewardDialog when VideosLeft > 0 => Video(),
            OfflineRewardDialog when Player.Diamond >= Player.OfflineDoubleRewardCost => Button("Pay"),
            LuckyTurnDialog when VideosLeft > 0 && HasSpinLeft => Spin(),
            BonusOffer when WouldPay(Best.BonusCost) => Button("Pay"),
            BankDialog when Client.Ins.Bank.IsBankFull && WouldPay(Client.Ins.Bank.Data.CostDiamond) =>
                Button("Pay"),
            _ => null,
        };
        hand.Click(choice ?? Button("Close"));

        SceneObject Button(string name) => dialog.Tree().First(part => part.Name == name);

        SceneObject Video()
        {
            VideosLeft--;
            return Button("Video");
        }

        SceneObject Spin()
        {
            // The wheel takes no answer while it turns.
            hand.Rest(seconds: 5);
            return Video();
        }
    }
}
