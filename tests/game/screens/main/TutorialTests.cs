/*
 * Checks the tutorial overlay: while a panel is up the pointer gets through only to what is being
 * taught, the bubble stays inside the window, and lessons appear, wait or return when they should.
 * Tests either bring up a panel directly with ToturialDialog.Show or play up to it from a save,
 * then read ToturialDialog.Panel, which is null while no lesson is given. OpenWhatItPointsAt
 * brings the taught control onto the screen, and ButtonsInReach and AssertBubbleInWindow probe the
 * result.
 */
using static GameClient.ToturialType;

namespace Cubefall.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The shapes run from 1:4 (300 by 1200) to 16:9 (1920 by 1080). One game passes through them
    /// in this order, so a layout left over from the previous window would show up.
    /// </summary>
    private static readonly (int Width, int Height)[] windows =
    [
        (540, 960),
        (540, 1170),
        (900, 1200),
        (1920, 1080),
        (300, 1200),
    ];

    [Theory]
    [InlineData(BuyCannon)]
    [InlineData(UpgradeLevel)]
    [InlineData(OpenSecret)]
    [InlineData(OpenShop)]
    [InlineData(OpenBuff)]
    [InlineData(BuyBuff)]
    [InlineData(UpgradeLevelInCareer)]
    [InlineData(UpgradeLevelInChangeRank)]
    public void A_panel_lets_the_pointer_reach_only_its_control_at_any_window_size(ToturialType panel)
    {
        using var game = Slots.Quiet(Saves.WithBench(6).WithCoins(1e6).WithKillsForBoss());
        // The control's screen has to be open before the panel is shown, because the overlay then
        // keeps the pointer from the rest of the game.
        var control = OpenWhatItPointsAt(game, panel);
        ToturialDialog.Show(panel);

        foreach (var (width, height) in windows)
        {
            game.Resize(width, height);
            game.Step();

            // Comparing the whole list checks both sides at once: the taught button can be pressed
            // and no other can. The bench slot is probed separately, as the list holds only Button
            // components.
            Assert.Equal([control], ButtonsInReach(game));
            Assert.True(CommonUtility.IsPointerOverUI(game.Bench[0].ScreenPoint()));
            AssertBubbleInWindow(game);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(900, 1200)]
    public void A_field_lesson_lets_through_its_gesture_and_nothing_else(int width, int height)
    {
        using var game = GameDriver.Start(options: new() { ScreenSize = new(width, height) });
        // Two buys put level-one cannons in the first two slots, which is the pair that the merge
        // lesson needs.
        game.Click(game.OnBoard("Buy"));
        game.Click(game.OnBoard("Buy"));
        game.Wait(seconds: 0.5);

        // The merge leaves a level-two cannon in slot 1 and opens a dialog to announce it, which
        // must be closed before the next lesson's drag.
        AssertOnlyTheGestureWorks(ComposeCannon, () => game.Drag(from: game.Bench[0], to: game.Bench[1]));
        game.WaitUntil(() => game.IsShowing<UnlockCannonDialog>());
        game.ClickIn<UnlockCannonDialog>("Get");
        game.Wait(seconds: 0.5);
        AssertOnlyTheGestureWorks(CannonFight, () => game.Drag(from: game.Bench[1], to: game.Firing[0]));
        Assert.Equal(2, game.SavedFiring[0]);

        game.WaitUntil(() => ToturialDialog.Panel == ManualAim, seconds: 120);
        game.Wait(seconds: 0.5);
        // The press goes to the hole in the overlay, wherever this window's layout has put it.
        var lit = game.Showing<ToturialPanel>().Hole.ScreenPoint();
        AssertOnlyTheGestureWorks(
            ManualAim,
            () =>
            {
                game.Press(lit);
                game.Wait(seconds: 0.3);
                game.Release();
            }
        );
        Assert.Equal(ToturialStep.RankUp, Client.Ins.Toturial.NowToturial);

        // Takes the gesture as a delegate so that it runs only after the checks that the panel is
        // up and blocks the rest. Within 0.1 seconds of it the panel must have closed or given way
        // to another.
        void AssertOnlyTheGestureWorks(ToturialType panel, Action gesture)
        {
            Assert.Equal(panel, ToturialDialog.Panel);
            Assert.Empty(ButtonsInReach(game));
            Assert.True(CommonUtility.IsPointerOverUI(game.Bench[^1].ScreenPoint()));
            AssertBubbleInWindow(game);
            gesture();
            game.Wait(seconds: 0.1);
            Assert.NotEqual(panel, ToturialDialog.Panel);
        }
    }

    [Fact]
    public void Only_the_taught_drags_work_and_the_waves_wait_for_them()
    {
        using var game = GameDriver.Start();
        game.Click(game.OnBoard("Buy"));
        // One buy does not finish this lesson; the panel stays for the second.
        Assert.Equal(BuyCannon, ToturialDialog.Panel);
        game.Wait(seconds: 0.5);
        Assert.False(game.Showing<ToturialPanel>().Bubble.Pixels().Contains(game.Bench[0].ScreenPoint()));
        game.Click(game.OnBoard("Buy"));
        game.Resize(540, 1170);
        game.Wait(seconds: 0.5);

        Assert.Empty(ButtonsInReach(game));
        // The second slot's cannon must not lift at all. The first slot's may be the one to drag,
        // but neither a firing slot nor the trash may take it, so both level-one cannons stay
        // where they are.
        game.Press(game.Bench[1].ScreenPoint());
        Assert.False(game.Bench[1].Cannon().isDraging);
        game.Release();
        game.Drag(from: game.Bench[0], to: game.Firing[0]);
        game.Drag(from: game.Bench[0], to: game.Trash);
        Assert.Equal([1, 1], game.SavedBench.Take(2));

        var player = new Beginner(game);
        // Both conditions matter: the drags below need the lesson to be up and the announcement to
        // be out of the way.
        player.PlayUntil(() => ToturialDialog.Panel == CannonFight && !game.IsShowing<UnlockCannonDialog>());
        game.Drag(from: game.Bench[1], to: game.Bench[2]);
        // Long enough for enemies to appear if the lesson did not hold them back.
        game.Wait(seconds: 5);
        Assert.Equal([0, 2, 0], game.SavedBench.Take(3));
        Assert.Empty(SpawnEnemy.Ins.enemyList);

        game.Drag(from: game.Bench[1], to: game.Firing[4]);
        Assert.Null(ToturialDialog.Panel);
        Assert.True(GameManager.Ins.IsAllowPause);
        // Once the lesson is over, the first enemy has one spawn interval to appear, plus 0.1
        // seconds of margin.
        game.WaitUntil(() => SpawnEnemy.Ins.enemyList.Count > 0, seconds: SpawnEnemy.Ins.SpawnTime + 0.1);
    }

    [Fact]
    public void A_panel_that_opens_during_a_drag_sends_the_cannon_home_to_fire_on()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(3));
        var cannon = game.Firing[0].Cannon();
        game.Press(cannon.ScreenPoint());
        game.MovePointer(game.Bench[2].ScreenPoint());
        game.Wait(seconds: 0.1);

        ToturialDialog.Show(ManualAim);
        // The panel takes effect while the pointer is still down over bench slot 2, so the release
        // that follows must not drop the cannon there.
        game.Step();
        game.Release();

        Assert.Equal(game.Firing[0].Transform.Position, cannon.Transform.Position);
        Assert.Equal((true, FieldLayers.Field), (cannon.IsCanFire, cannon.Object.Layer.Name));
        Assert.False(Client.Ins.Cannon.IsAnyCannonDrag || game.Bench[2].goEff!.Active);
    }

    [Fact]
    public void A_panel_whose_control_lies_behind_a_dialog_waits_until_that_is_closed()
    {
        using var game = Slots.Quiet(
            Saves.WithBench(5, 5).With("ToturialModule", "NowToturial", ToturialStep.Stages)
        );
        // Merging two level-five cannons gives level six, which brings both the announcement and
        // the stages' lesson. Settings then opens on top, so two dialogs have to be closed.
        game.Drag(from: game.Bench[0], to: game.Bench[1]);
        SettingDialog.Show();
        game.Wait(seconds: 1);
        Assert.Equal(OpenSecret, ToturialDialog.Panel);

        // The overlay lies between the two dialogs.
        game.Click(game.Showing<UnlockCannonDialog>().Object.FindBelow<MenuBackBtn>()!);
        // Settings still covers the board, so nothing may point at the control yet.
        Assert.False(game.IsShowing<PointingHand>());
        game.Click(game.Showing<MenuBackBtn>());
        game.Step();

        Assert.Equal([game.OnBoard("Stages")], ButtonsInReach(game));
    }

    // The stages' lesson comes with the level that opens them, the rank's when the rank can go up.
    [Theory]
    [InlineData(OpenSecret)]
    [InlineData(UpgradeLevel)]
    public void A_lesson_that_a_switch_closes_is_given_again_even_when_the_game_ends_first(
        ToturialType lesson
    )
    {
        var stages = lesson == OpenSecret;
        using var game = Slots.Quiet(
            Saves
                .WithBench(5, 5)
                .With("ToturialModule", "NowToturial", stages ? ToturialStep.Stages : ToturialStep.RankUp)
                .With("ToturialModule", "NewSavePoint", 0)
        );
        Give();
        Assert.Equal(lesson, ToturialDialog.Panel);

        game.StartDuel();
        game.Restart();
        game.Wait(seconds: 0.5);
        // The merge cannot be repeated, since its two cannons are spent, so the stages' lesson has
        // to come back by itself after the restart. The rank's lesson stays away until its event
        // is triggered again.
        if (!stages)
        {
            Assert.Null(ToturialDialog.Panel);
            Give();
        }

        Assert.Equal(lesson, ToturialDialog.Panel);

        void Give()
        {
            if (stages)
                game.Drag(from: game.Bench[0], to: game.Bench[1]);
            else
                PlayerModule.EventOnCanUpgradeRank.Trigger();
            game.Wait(seconds: 0.5);
        }
    }

    [Fact]
    public void Closing_the_overlay_leaves_a_dialog_above_it_open()
    {
        using var game = Slots.Quiet(Saves.Settled);
        ToturialDialog.Show(BuyCannon);
        ToturialDialog.Show(OpenShop);
        SettingDialog.Show();

        // A single close is enough, although two panels were shown one after the other.
        ToturialDialog.Close();
        game.Step();

        Assert.False(game.IsShowing<ToturialDialog>());
        Assert.True(game.IsShowing<SettingDialog>());
    }

    [Fact]
    public void The_aiming_lesson_waits_for_a_clear_with_no_dialog_open()
    {
        using var game = GameDriver.Start(
            Saves.Settled.With("ToturialModule", "NowToturial", ToturialStep.Aim)
        );
        SettingDialog.Show();
        // The field is cleared while settings is open, and the lesson must hold back. After the
        // dialog closes it may still take a while, hence the second long wait.
        game.WaitUntil(() => SpawnEnemy.Ins.isClear, seconds: 60);
        Assert.Null(ToturialDialog.Panel);

        game.Click(game.Showing<MenuBackBtn>());
        game.WaitUntil(() => ToturialDialog.Panel == ManualAim, seconds: 60);
    }

    /// <summary>
    /// Opens the screen that holds the panel's control and returns that control. A panel without
    /// its own arm ends up at the shop button, which is right for OpenShop, so a new panel needs an
    /// arm here.
    /// </summary>
    private static SceneObject OpenWhatItPointsAt(GameDriver game, ToturialType panel)
    {
        switch (panel)
        {
            case OpenBuff:
                return game.OpenShop().buff.Object;
            case BuyBuff:
                game.OpenShop().BtnCannonPanel(false);
                game.Wait(seconds: 0.5);
                // Cells without attack data compare null with 1 and drop out, and Single fails
                // unless exactly one level-one cell remains.
                return game.AllShowing<BuffItem>().Single(cell => cell.AtkBuffData?.Level == 1).goBuy;
            case UpgradeLevelInCareer:
                game.Open(CareerDialog.Show);
                return game.In<CareerDialog>("ChangeRank");
            case UpgradeLevelInChangeRank:
                game.Open(ChangeRankDialog.Show);
                return game.In<ChangeRankDialog>("Up");
            default:
                return game.OnBoard(
                    panel switch
                    {
                        BuyCannon => "Buy",
                        UpgradeLevel => "Fight",
                        OpenSecret => "Stages",
                        _ => "Shop",
                    }
                );
        }
    }

    private static void AssertBubbleInWindow(GameDriver game)
    {
        var bubble = game.Showing<ToturialPanel>().Bubble.Pixels();
        var window = new Rect(default, Screen.Size);
        // With both extreme corners inside the window, the whole rectangle is inside.
        Assert.True(window.Contains(bubble.Min) && window.Contains(bubble.Max));
    }

    /// <summary>
    /// Asks the router what a press at each showing button's own point would hit, and keeps the
    /// button only if the answer is itself. One that is covered by the overlay or a dialog resolves
    /// to something else and drops out.
    /// </summary>
    private static List<SceneObject> ButtonsInReach(GameDriver game) =>
        [
            .. from button in game.AllShowing<Button>()
            where PointerRouter.PressTargetAt(button.ScreenPoint()) == button.Object
            select button.Object,
        ];
}
