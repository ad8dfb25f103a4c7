/*
 * Starts a game without a game service in three locales, and checks that redeeming a code says in
 * the player's language that it cannot be checked.
 */
namespace Cubefall.Game.Tests;

public sealed class RedeemCodeOfflineTests
{
    [Theory]
    [InlineData("en-US", "Codes can't be checked without the online services.")]
    [InlineData("zh-CN", "没有在线服务，无法核对兑换码")]
    [InlineData("zh-TW", "沒有線上服務，無法核對兌換碼")]
    public void With_no_game_service_a_code_is_told_that_it_cannot_be_checked(string locale, string tip)
    {
        using var game = GameDriver.Start(Saves.Settled, new() { Locale = locale });
        // The host's configuration switches the redeem feature on, so it has to arrive before the
        // Redeem entry is looked for.
        game.Host.Raise("Config.Update", """{"SupportCDKey":true}""");
        game.Wait(seconds: 1);
        game.Open(() => game.Click(game.OnBoard("Daily")));
        game.Open(() => game.Click(game.OnBoard("Redeem")));

        game.Fill(game.Showing<RedeemCodeDialog>().inputField, "GIFT");
        game.ClickIn<RedeemCodeDialog>("Confirm");
        game.Wait(seconds: 0.1);

        Assert.Equal(tip, game.Showing<CommonTip>().Content.Value);
        // The dialog stays open, so the code that was typed is not lost with it.
        Assert.True(game.IsShowing<RedeemCodeDialog>());
    }
}
