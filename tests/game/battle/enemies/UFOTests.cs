/*
 * Tests the UFO from its flight to the bonus it gives. Each test case has its own game with no
 * diamonds and the waves held back; Summon brings a UFO, and a tap or a direct call to Open leads
 * to the dialog. The bonus differs from one opening to the next, so tests that need a certain one
 * summon again until it comes. Payment by diamonds and by video is checked against the diamonds
 * left, the boost time and the boxes on the bench.
 */
namespace Cubefall.Game.Tests;

public sealed class UFOTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled.WithDiamonds(0));

    public UFOTests() => game.HoldWaves();

    /// <summary>
    /// The price is that of the highest cannon unlocked, read from the running game at each use.
    /// </summary>
    private static int Cost => Client.Ins.Cannon.UnlockMaxCannonData.BonusCost;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Left_alone_it_flies_its_route_and_is_gone_after_21_seconds()
    {
        // The second visit checks that the route starts from its beginning again after the first
        // has run out.
        for (var visit = 0; visit < 2; visit++)
        {
            var ufo = Summon();
            game.Wait(9);
            Assert.Equal(new(-40, 35, -25), ufo.Transform.Position);
            game.Wait(6);
            Assert.Equal(new(40, 35, 0), ufo.Transform.Position);
            game.Wait(5.9);
            Assert.True(ufo.Object.Active);
            game.Wait(0.2);
            Assert.False(ufo.Object.Active);
        }
    }

    /// <summary>
    /// A tap at 0.8 s is too early, and at 4 s it works unless an image that catches the pointer
    /// covers the screen. Opening hides the UFO and shows the dialog, so both answers must agree.
    /// </summary>
    [Theory]
    [InlineData(0.8, false, false)]
    [InlineData(4, true, false)]
    [InlineData(4, false, true)]
    public void A_tap_counts_after_the_first_second_unless_a_screen_is_in_the_way(
        double after,
        bool covered,
        bool opens
    )
    {
        game.Resize(1920, 1920);
        var ufo = Summon();
        game.Wait(after);
        if (covered)
            game.Create(
                """<Rect anchor="fill"><Image catchesPointer="true" /></Rect>""",
                ModMenu.Ins.Transform
            );

        game.Click(ufo.ScreenPoint());

        Assert.Equal((opens, opens), (!ufo.Object.Active, game.IsShowing<UFOBonusDialog>()));
    }

    /// <summary>
    /// With one diamond too few, paying gives nothing and takes nothing, while the video still
    /// gives the four boxes and leaves the diamonds alone.
    /// </summary>
    [Theory]
    [InlineData(UFOBonus.FiveCoin, true, 0, 60, 0)]
    [InlineData(UFOBonus.FiveCoin, true, 1, 0, 0)]
    [InlineData(UFOBonus.FourCannon, true, 0, 0, 4)]
    [InlineData(UFOBonus.FourCannon, false, 1, 0, 4)]
    public void The_bonus_is_given_for_a_video_or_for_enough_diamonds(
        UFOBonus bonus,
        bool pays,
        int lacking,
        float seconds,
        int boxes
    )
    {
        Client.Ins.Player.GetDiamond(Cost - lacking);
        UFO ufo;
        // Open settles which bonus the UFO carries, so the type can be read only after it.
        do (ufo = Summon()).Open();
        while (ufo.UFOBonusType != bonus);

        ufo.GetBonus(IsCost: pays);

        // Having enough means ending at 0 here, because the rows with nothing lacking all pay. A
        // row with enough diamonds and a video would need another expected value.
        Assert.Equal(lacking == 0 ? 0 : Cost - lacking, Client.Ins.Player.Diamond);
        Assert.Equal((seconds, boxes), (Client.Ins.Game.FiveCoinTime, game.AllShowing<RewardBox>().Count()));
    }

    [Theory]
    [InlineData("Pay")]
    [InlineData("Video")]
    public void Four_boxes_on_a_full_bench_are_refused_before_the_diamonds_or_the_video(string button)
    {
        // Boxes are added until no resting place is free, and the full count is then kept to
        // compare with.
        while (RestingBaseManager.Ins.GetEmptyRestBase() is not null)
            Client.Ins.Cannon.SpawnLittleRewardBox(RewardBox.SavedLittle);
        var boxes = game.AllShowing<RewardBox>().Count();
        Client.Ins.Player.GetDiamond(Cost);
        UFO ufo;
        do
        {
            // A dialog left from a summons with the other bonus is closed before the next UFO is
            // opened.
            if (game.IsShowing<UFOBonusDialog>())
                game.Tap(Key.Escape);
            (ufo = Summon()).Open();
        } while (ufo.UFOBonusType != UFOBonus.FourCannon);

        game.ClickIn<UFOBonusDialog>(button);
        Assert.True(game.Reads(LString.UI_CommonTip_2.ToLocalized()));
        // The wait gives a late box or video time to appear before their absence is checked.
        game.Wait(seconds: 4);

        Assert.Equal((Cost, boxes), (Client.Ins.Player.Diamond, game.AllShowing<RewardBox>().Count()));
        Assert.Empty(game.Host.CallsOf(HostFunction.ShowVideoAds));
        Assert.False(game.IsShowing<UFOBonusDialog>());
    }

    /// <summary>
    /// SpawnUFO hands nothing back here, so the UFO is looked up among what is showing. That lookup
    /// expects the UFO to be active already.
    /// </summary>
    private UFO Summon()
    {
        Client.Ins.Cannon.SpawnUFO();
        return game.Showing<UFO>();
    }
}
