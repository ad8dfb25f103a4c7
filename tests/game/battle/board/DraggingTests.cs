/*
 * Checks dragging on the board, from the pointer down to the save, and the reward and news for a
 * new level that a merge makes. A drop moves, merges, swaps or sends the cannon back, and the
 * bench and firing slots are saved from the outcome. A merge needs a short time to grow; then the
 * reward is paid, while the announcement waits until no drag is under way. Many tests use drags of
 * two frames to act before that growth is over.
 */
namespace Cubefall.Game.Tests;

public sealed class DraggingTests
{
    /// <summary>
    /// A tall and a wide screen stand beside the usual shape, as the view changes with it and
    /// pointer positions must still match the slots.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1200, 1600)]
    public void A_drag_from_any_slot_lands_on_the_slot_under_the_pointer(int width, int height)
    {
        using var game = Slots.Quiet(Saves.WithBench(1));
        game.Resize(width, height);
        // Slowed, so that all drags are over before the first reward box takes a slot.
        Clock.Scale = 0.5f;
        CannonBase[] slots = [.. game.Bench, .. game.Firing];
        var cannon = slots[0].Cannon();

        // Covers each ordered pair, a slot with itself included. The first Carry brings the one
        // cannon to the starting slot, the second makes the drag under test.
        foreach (var from in slots)
        foreach (var to in slots)
        {
            Carry(from);
            Carry(to);
        }

        void Carry(CannonBase to)
        {
            game.Drag(cannon.ScreenPoint(), to.ScreenPoint(), frames: 2);
            Assert.Same(to, cannon.Slot);
            Assert.Equal(to.Transform.Position, cannon.Transform.Position);
        }
    }

    private static readonly int top = Tables.TopCannonLevel;

    /// <summary>
    /// Levels of the first two slots before and after the first is dropped on the second: a move, a
    /// merge that raises the target by one, a swap, a pair at the top level that can't merge, and
    /// an entry of -2 that takes no cannon.
    /// </summary>
    public static TheoryData<int[], int[]> Drops =>
        new()
        {
            { [3, 0], [0, 3] },
            { [3, 3], [0, 4] },
            { [3, 5], [5, 3] },
            { [top, top], [top, top] },
            { [3, -2], [3, -2] },
        };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_moves_merges_swaps_or_goes_back_and_is_saved(int[] before, int[] after)
    {
        using var game = Slots.Quiet(Saves.WithBench(before).WithUnlocked(top));
        game.Drag(from: game.Bench[0], to: game.Bench[1]);

        Assert.Equal(after, game.SavedBench.Take(2));
        // Each cannon must be the one child of its slot and lie exactly on it, so nothing is left
        // behind or between slots.
        Assert.All(
            game.Bench.Where(slot => slot.Occupant is not null),
            slot => Assert.Equal(slot.Transform.Position, Assert.Single(slot.Transform.Children).Position)
        );
    }

    [Fact]
    public void A_swap_with_a_firing_slot_changes_which_cannon_fires_and_outlasts_a_restart()
    {
        using var game = Slots.Quiet(Saves.WithBench(3).WithFiring(0, 5));
        game.Drag(from: game.Bench[0], to: game.Firing[1]);
        // The swap must switch firing both ways: off for the cannon that comes to the bench, on
        // for the one that leaves it.
        Assert.Equal((false, true), (game.Bench[0].Cannon().IsCanFire, game.Firing[1].Cannon().IsCanFire));

        game.Restart();

        Assert.Equal([0, 3, 0, 0, 0], game.SavedFiring);
        Assert.Equal((5, 3), (game.Bench[0].Cannon().Data.Level, game.Firing[1].Cannon().Data.Level));
        // The player's attack adds up both cannons again after the restart, the resting one as
        // well as the firing one.
        Assert.Equal(
            game.Bench[0].Cannon().Data.ATK + game.Firing[1].Cannon().Data.ATK,
            Client.Ins.Player.CurrentATK
        );
    }

    [Fact]
    public void A_held_cannon_is_raised_holds_its_fire_and_lights_only_the_slot_under_it()
    {
        using var game = Slots.Quiet(Saves.Settled.WithFiring(3));
        var cannon = game.Firing[0].Cannon();
        var shots = cannon.FireNum;

        game.Press(cannon.ScreenPoint());
        foreach (var slot in game.Bench.Take(3))
        {
            game.MovePointer(slot.ScreenPoint());
            game.Wait(seconds: 0.5);
            // Single fails if two slots are lit, so the light must leave the last slot as the
            // pointer moves on.
            Assert.Same(slot, game.Bench.Concat(game.Firing).Single(any => any.goEff!.Active));
        }
        // The cannon was held for 1.5 seconds, ample time to fire, and its count of shots has not
        // moved.
        Assert.Equal((shots, FieldLayers.Raised), (cannon.FireNum, cannon.goGun.Layer.Name));

        game.Release();
        game.Wait(seconds: 0.2);
        Assert.DoesNotContain(game.Bench, slot => slot.goEff!.Active);
        Assert.Equal(FieldLayers.Field, cannon.goGun.Layer.Name);
    }

    [Fact]
    public void A_new_level_pays_when_the_cannon_has_grown_and_is_announced_when_no_drag_is_under_way()
    {
        using var game = Slots.Quiet(Saves.WithBench(3, 3, 1).WithDiamonds(0));
        game.Drag(from: game.Bench[0], to: game.Bench[1]);
        // The reward is not paid at the drop but once the merged cannon has grown.
        Assert.Equal(0, Client.Ins.Player.Diamond);

        // A second drag is held open across that moment: the level is paid during it, but its
        // dialog must wait for the release.
        game.Press(game.Bench[2].ScreenPoint());
        game.MovePointer(game.Bench[3].ScreenPoint());
        game.Wait(seconds: 0.5);
        var top = Client.Ins.Cannon.UnlockMaxCannonData;
        Assert.Equal((4, top.UnLockReward), (top.Level, Client.Ins.Player.Diamond));
        Assert.False(game.IsShowing<UnlockCannonDialog>());

        game.Release();
        game.Wait(seconds: 0.2);
        Assert.True(game.IsShowing<UnlockCannonDialog>());
    }

    [Fact]
    public void A_new_level_merged_again_before_it_has_grown_is_still_paid_and_announced()
    {
        using var game = Slots.Quiet(Saves.WithBench(3, 3, 3, 3).WithDiamonds(0));
        var cannons = Client.Ins.Cannon.cannonDic;
        // Both pairs make a 4, and the two are merged into a 5 before the first of them has grown.
        game.Drag(game.Bench[0].ScreenPoint(), game.Bench[1].ScreenPoint(), frames: 2);
        game.Drag(game.Bench[2].ScreenPoint(), game.Bench[3].ScreenPoint(), frames: 2);
        game.Wait(seconds: 0.1);
        game.Drag(game.Bench[1].ScreenPoint(), game.Bench[3].ScreenPoint(), frames: 2);
        game.Wait(seconds: 0.2);

        Assert.Equal(5, game.Bench[3].Cannon().Data.Level);
        // The board already holds a 5, yet level 4 is paid and announced first. Closing its dialog
        // brings on level 5, so neither reward is lost and the news comes one at a time.
        Assert.Equal(
            (4, cannons[4].UnLockReward),
            (Client.Ins.Cannon.UnlockMaxCannonData.Level, Client.Ins.Player.Diamond)
        );
        Assert.True(game.IsShowing<UnlockCannonDialog>());

        game.Tap(Key.Escape);
        game.Wait(seconds: 0.5);
        Assert.Equal(5, Client.Ins.Cannon.UnlockMaxCannonData.Level);
        Assert.Equal(cannons[4].UnLockReward + cannons[5].UnLockReward, Client.Ins.Player.Diamond);
        Assert.True(game.IsShowing<UnlockCannonDialog>());
    }

    // The stages open at level 6: merging into it also gives the tutorial's lesson about them, and their button shows
    // only after it.
    [Theory]
    [InlineData("Duel", 5, true)]
    [InlineData("Challenger", 5, true)]
    [InlineData("Restart", 5, true)]
    [InlineData("Restart after the news", 5, true)]
    [InlineData("Stages", 6, false)]
    public void A_new_level_merged_just_before_leaving_the_main_board_is_paid_and_announced_on_return(
        string road,
        int level,
        bool lesson
    )
    {
        // The road through the stages starts from level 6 with the lesson already behind, since it
        // needs their button. The others merge two fives and have the lesson still to come.
        using var game = Slots.Quiet(
            Saves
                .WithBench(level, level)
                .WithFiring(4, 4, 4, 4, 4)
                .WithRivalsAsInTheTable()
                .WithDiamonds(0)
                .With("ToturialModule", "NowToturial", lesson ? ToturialStep.Stages : ToturialStep.Shop)
        );
        if (road == "Challenger")
            game.WaitUntil(() => Client.Ins.Battle.ChallengePlayer is not null);
        // The merge makes level + 1, so its reward is what the player, starting with no diamonds,
        // must own in the end.
        var reward = Client.Ins.Cannon.cannonDic[level + 1].UnLockReward;

        // As quick as a hand: the new cannon grows, and is announced, while the way out is being taken.
        game.Drag(game.Bench[0].ScreenPoint(), game.Bench[1].ScreenPoint(), frames: 2);
        switch (road)
        {
            case "Duel":
                game.Click(game.In<MainBoard>("Duel"));
                game.Step();
                game.Click(game.In<LeaderBoard>("Match"));
                // On this road the news appears while a rival is being sought, and the duel
                // follows all the same.
                game.WaitUntil(game.IsShowing<UnlockCannonDialog>);
                GoHomeFromDuel();
                break;
            case "Challenger":
                game.Click(game.In<MainBoard>("Challenger"));
                game.Step();
                game.Click(game.In<ChallengeDialog>("Accept"));
                GoHomeFromDuel();
                break;
            case "Restart":
                // The restart falls before the growth is over; the next road restarts with the
                // dialog already open.
                game.Wait(seconds: 0.1);
                Client.Ins.RestartGame();
                break;
            case "Restart after the news":
                game.WaitUntil(game.IsShowing<UnlockCannonDialog>);
                Client.Ins.RestartGame();
                break;
            default:
                game.Wait(seconds: 0.1);
                game.Click(game.OnBoard("Stages"));
                game.Click(game.StageCell(6));
                game.WaitForStageResult();
                game.Tap(Key.Escape);
                break;
        }
        game.WaitForScene("Main");
        game.Wait(seconds: 0.5);

        Assert.Equal(
            (level + 1, reward),
            (Client.Ins.Cannon.UnlockMaxCannonData.Level, Client.Ins.Player.Diamond)
        );
        // One dialog, and none after it is closed: the news may be neither lost nor given twice,
        // even where it was seen before leaving.
        Assert.Single(game.AllShowing<UnlockCannonDialog>());
        game.Tap(Key.Escape);
        game.Wait(seconds: 0.5);
        Assert.False(game.IsShowing<UnlockCannonDialog>());
        // The lesson opens once the dialog is out of the way, and the saved step is Shop on each
        // road.
        Assert.Equal(lesson ? ToturialType.OpenSecret : null, ToturialDialog.Panel);
        Assert.Equal(ToturialStep.Shop, game.Saved["ToturialModule"]["NowToturial"].AsInt());

        void GoHomeFromDuel()
        {
            game.WaitForDuel();
            game.TapAway(0);
            game.WaitUntil(game.IsShowing<BattleEndDialog>);
            game.ClickIn<BattleEndDialog>("OK");
        }
    }

    [Fact]
    public void The_stages_opened_as_a_merge_makes_a_new_level_list_its_stage_as_open()
    {
        using var game = Slots.Quiet(Saves.WithBench(8, 8).WithFiring(0, 2));
        game.Drag(game.Bench[0].ScreenPoint(), game.Bench[1].ScreenPoint(), frames: 2);
        // The list is opened before the new level is announced, so it is drawn with stage 9 not
        // yet reached by the news. It has to bring the cell up to date while it stays open.
        game.Wait(seconds: 0.05);
        game.Click(game.OnBoard("Stages"));
        game.WaitUntil(game.IsShowing<UnlockCannonDialog>);
        game.Tap(Key.Escape);
        game.Wait(seconds: 0.5);

        Assert.False(game.StageCell(9).goLock.Active);
    }

    [Fact]
    public void The_view_widens_on_a_tall_screen_and_narrows_again()
    {
        // The tall size is given at the start and the other by a resize, so both ways of setting
        // the view are covered.
        using var game = GameDriver.Start(Saves.Settled, new() { ScreenSize = new(1080, 2300) });
        Assert.Equal(67, Camera.Main!.FieldOfView);

        game.Resize(1080, 1920);
        Assert.Equal(60, Camera.Main.FieldOfView);
    }
}
