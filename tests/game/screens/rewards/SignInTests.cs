/*
 * Checks the week of daily sign-ins. Days turns the dialog's days into a string with one sign
 * each, so a whole week is compared at once.
 */
namespace Cubefall.Game.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// With 6 days signed, the seventh is today's and pays 60. With 7 signed, the week starts over
    /// with its first day and pays 10.
    /// </summary>
    [Theory]
    [InlineData(0, "!......", "x......", 10)]
    [InlineData(6, "xxxxxx!", "xxxxxxx", 60)]
    [InlineData(7, "!......", "x......", 10)]
    public void Signing_ticks_today_and_pays_it(int signed, string before, string after, int diamonds)
    {
        using var game = GameDriver.Start(Saves.Settled.WithDiamonds(0).WithSignedDays(signed));
        game.Wait(seconds: 1.2);
        Assert.Equal(before, Days(game));

        game.Click(game.In<DailySignDialog>("Sign"));
        Assert.True(game.Reads($"Diamonds +{diamonds}"));
        Assert.Equal(diamonds, game.SavedDiamonds);
        AssertSigned();

        game.Tap(Key.Escape);
        game.Step();
        game.Open(DailySignDialog.Show);
        // The dialog is opened anew, so this proves that it is built from the signed state and not
        // only changed by the click.
        AssertSigned();

        void AssertSigned()
        {
            var dialog = game.Showing<DailySignDialog>();
            Assert.Equal((after, false, true), (Days(game), dialog.buttons.Active, dialog.tip.Active));
        }
    }

    /// <summary>
    /// Today's mark is tested first, so a day with both marks would read as '!' and not as 'x'.
    /// </summary>
    private static string Days(GameDriver game) =>
        string.Concat(
            game.Showing<DailySignDialog>()
                .days.Select(day =>
                    day.todayBg.Object.Active ? '!'
                    : day.goSigned.Active ? 'x'
                    : '.'
                )
        );
}
