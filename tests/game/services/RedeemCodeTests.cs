/*
 * Redeems codes against a loopback service and checks what is sent, paid, saved and told. The
 * constructor starts with an empty wallet and leaves the redeem dialog open, so a test only sets
 * the server's answer, enters a code and lets the answer arrive. Wallet then equals exactly what
 * the codes have paid.
 */
using Cubefall.Servers;

namespace Cubefall.Game.Tests;

public sealed class RedeemCodeTests : IDisposable
{
    private const string RedeemPath = "/api/client/useredeemcode";

    private readonly LoopbackServer server = Online.QuietService();
    private readonly GameDriver game;

    public RedeemCodeTests()
    {
        game = GameDriver.Launch(Saves.Settled.WithDiamonds(0).WithCoins(0), Online.At(server.Address));
        game.WithFlags(new() { ["SupportCDKey"] = true });
        game.WaitWithAnswers(seconds: 1.5);
        var drawer = game.Showing<MainBoardLeftPage>();
        drawer.BtnOpen();
        // Gives the drawer time to open before its entry is clicked.
        game.Wait(seconds: 0.6);
        game.Click(drawer.goRedeem);
        game.Wait(seconds: 0.4);
    }

    private RedeemCodeDialog Dialog => game.Showing<RedeemCodeDialog>();

    private static (int, double) Wallet => (Client.Ins.Player.Diamond, Client.Ins.Player.Coin);

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Rewards of one kind are added up (60 + 40 = 100) and an unknown kind is left out. Coins may
    /// exceed 32 bits. A reward of zero closes the dialog without a tip, while an empty list leaves
    /// it open.
    /// </summary>
    [Theory]
    [InlineData(
        """{"P":[["diamond",60],["coin",5000],["hat",1],["diamond",40]]}""",
        100,
        5000,
        "Diamonds +100, coins +5000",
        false
    )]
    [InlineData("""{"P":[["coin",5000000000]]}""", 0, 5e9, "Coins +5000000000", false)]
    [InlineData("""{"P":[["coin",0]]}""", 0, 0, null, false)]
    [InlineData("""{"P":[]}""", 0, 0, null, true)]
    [InlineData("""{"E":"Used up"}""", 0, 0, "Used up", true)]
    public void The_answer_decides_what_is_paid_and_told(
        string answer,
        int diamonds,
        double coins,
        string? tip,
        bool staysOpen
    )
    {
        server.Answer(RedeemPath, answer);
        Redeem("GIFT");
        game.WaitWithAnswers(seconds: 0.1);

        Assert.Equal((diamonds, coins), Wallet);
        Assert.Equal(tip, game.AllShowing<CommonTip>().SingleOrDefault()?.Content.Value);
        Assert.Equal(staysOpen, game.IsShowing<RedeemCodeDialog>());
        // Checks the save as well as the running game. OptDouble(0) stands in when no coins have
        // been written.
        Assert.Equal(coins, game.Saved["ModPlayer"]["Coin"].OptDouble(0));
    }

    [Fact]
    public void A_code_is_sent_once_and_pays_even_when_the_dialog_has_closed()
    {
        server.Answer(RedeemPath, """{"P":[["diamond",7]]}""");
        game.ClickOn("Redeem");
        Assert.True(game.Reads(LString.UI_REDEEMCODEDIALOG_BTNOK.ToLocalized()));

        game.Fill(Dialog.inputField, " 礼 a&b");
        // Two presses and the closing follow each other without a frame, so the answer arrives
        // when the dialog is gone. It must still pay, and only once.
        Dialog.BtnOK();
        Dialog.BtnOK();
        Dialog.CloseScreen();
        game.WaitWithAnswers(seconds: 0.1);

        Assert.Equal((7, 0), Wallet);
        // The leading space is sent as typed, and the Chinese character goes out as an escape.
        Assert.Equal(
            $$$"""{"P":{"appId":"{{{Defines.ZELK_CENTER_APPID}}}","pkgType":"test","uid":"test-device","code":" \u793C a&b","lang":"en_US"}}""",
            server.RequestsTo(RedeemPath).Single().Inflated
        );
    }

    [Fact]
    public void A_malformed_result_or_a_bad_server_pays_nothing_and_says_so()
    {
        foreach (
            var entry in new[]
            {
                """["coin","many"]""",
                """["coin"]""",
                "[]",
                """["coin",1.5]""",
                """["diamond",5000000000]""",
                """["diamond",-5]""",
                """["coin",-1]""",
            }
        )
        {
            // A good reward comes before each bad entry, so an empty wallet shows that the whole
            // answer is refused and not just the bad part.
            server.Answer(RedeemPath, $$"""{"P":[["diamond",5],{{entry}}]}""");
            AssertRefused(patience: null);
        }
        foreach (var fault in Enum.GetValues<ServerFault>())
        {
            using var bad = new BadServer(fault);
            Online.MoveTo(bad);
            AssertRefused(bad.Patience);
        }
        // Seven come from the entries above, which leaves two for the faults.
        Assert.Equal(9, game.Log.ExpectError("[Redeem] The result is not a list of rewards"));

        void AssertRefused(TimeSpan? patience)
        {
            // Overwrites the tip of the round before, so the text checked below must come from
            // this attempt.
            CommonTip.Show("");
            Redeem("GIFT");
            game.WaitWithAnswers(seconds: 0.1, patience);
            Assert.Equal((0, 0), Wallet);
            Assert.NotEmpty(game.Showing<CommonTip>().Content.Value);
        }
    }

    private void Redeem(string code)
    {
        game.Fill(Dialog.inputField, code);
        game.ClickOn("Redeem");
    }
}
