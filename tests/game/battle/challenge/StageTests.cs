/*
 * Plays whole visits to a challenge stage: entering from the list, winning or losing, retrying,
 * and going home. Each test gets its own game from the field initializer, and Dispose ends it. The
 * tests drive the game by clicks, keys and waits, then compare the screen, the live modules, the
 * save, the sounds and the events sent to the host. AssertOnly and AssertHome hold the checks
 * shared by the roads, and the list of loaded scenes shows which way the game went.
 */
namespace Cubefall.Game.Tests;

/// <summary>Into a challenge stage and out again by every road, through the pointer.</summary>
public sealed class StageTests : IDisposable
{
    private const int Level = 7;
    /// <summary>
    /// Equal to Level only by coincidence; the two can change independently.
    /// </summary>
    private const int Reward = 7;

    /// <summary>
    /// AssertHome expects this bench and firing line back unchanged, so the two must be edited
    /// together.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Saves.WithBench(3, 0, 8).WithFiring(0, 2).WithDiamonds(10)
    );
    private readonly List<string> loaded = [];

    /// <summary>
    /// Field initializers run before this body, so scenes loaded while the game starts are not
    /// recorded.
    /// </summary>
    public StageTests() => Scenes.Loaded += loaded.Add;

    private static SecretModule Stages => Client.Ins.Secret;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("OK", Reward)]
    [InlineData("Quadruple", 4 * Reward)]
    public void A_stage_won_by_aiming_pays_and_is_not_entered_again(string button, int paid)
    {
        game.EnterStage(Level);
        var row = Stages.GetSecretPointData(Level)!;
        // One cube must stand for each table entry, in the table's order, with the row's life.
        Assert.Equal(
            row.EnemyPosList.Select(at => (at.X, row.Life)),
            game.StageCubes.Select(cube => (cube.Transform.Position.X, cube.Life))
        );
        Assert.Equal(Level, game.Showing<Cannon>().Data.Level);
        AssertOnly<SecretBoard>(GameMode.Secret, tries: 2);
        var coins = Client.Ins.Player.Coin;

        game.AimThroughStage();
        Assert.True(game.Reads("Victory!") && game.Reads($"+{Reward}"));
        // The plain reward is already saved before a button is pressed. Quadruple then adds the
        // other three shares: 10 + 7 = 17 becomes 10 + 28 = 38.
        Assert.Equal(10 + Reward, game.SavedDiamonds);
        Press<SecretEndDialog>(button);

        AssertHome(diamonds: 10 + paid, tries: 2);
        Assert.Equal(coins, Client.Ins.Player.Coin);
        // The labels report a victory and, after it, the highest stage, 7.
        Assert.Equal(["胜利", $"最高{Level}关"], Reports());

        game.Restart();
        game.OpenStages();
        Assert.True(game.Reads("Cleared 1/50"));
        // Stage 7 is closed because it has been passed, and 9 because this save holds no cannon
        // above level 8. Neither click may change the mode or use one of the 2 tries left.
        foreach (var closed in (int[])[Level, 9])
            game.Click(game.StageCell(closed));
        Assert.Equal((GameMode.Normal, 2), (Client.Ins.Game.Mode, Stages.FreeChallengeNum));
    }

    [Fact]
    public void A_restart_on_the_way_into_a_stage_costs_no_try()
    {
        game.OpenStages();
        game.Click(game.StageCell(Level));
        // The restart comes before the stage has loaded, and the save must still hold all 3 tries.
        Client.Ins.RestartGame();
        game.WaitForScene("Main");

        Assert.Equal(3, game.Saved["ModSecret"]["FreeChallengeNum"].AsInt());
    }

    [Fact]
    public void A_lost_stage_is_retried_for_a_try_then_for_a_video_and_escape_leads_home()
    {
        // Two tries cover the first entry and one retry, so the next retry has to be offered for a
        // video.
        Stages.FreeChallengeNum = 2;
        game.EnterStage(Level);
        game.WaitForStageResult();
        Assert.True(game.Reads("Defeat"));
        Press<SecretEndDialog>("Again");
        game.WaitForScene("Secret");
        AssertOnly<SecretBoard>(GameMode.Secret, tries: 0);

        game.WaitForStageResult();
        Press<SecretEndDialog>("Again");
        Press<CommonChooseDialog>("Cancel");
        Assert.Empty(game.StageCubes);
        // Cancelling the offer leaves the result dialog up, so Again can be pressed once more.
        Press<SecretEndDialog>("Again");
        Press<CommonChooseDialog>("OK");
        AssertOnly<SecretBoard>(GameMode.Secret, tries: 0);

        game.WaitForStageResult();
        game.Tap(Key.Escape);

        AssertHome(diamonds: 10, tries: 0);
        // Each retry passes through Empty before Secret loads again, while the way home leads
        // straight to Main.
        Assert.Equal(["Secret", "Empty", "Secret", "Empty", "Secret", "Main"], loaded);
        // One defeat for each of the three rounds; the cancelled offer adds none.
        Assert.Equal(["失败", "失败", "失败"], Reports());
        Assert.True(Stages.isPointCanIn(Level));
    }

    [Theory]
    [InlineData(VideoEnding.Watched, 1)]
    [InlineData(VideoEnding.Cancelled, 0)]
    public void With_no_try_left_the_list_offers_one_for_a_video(VideoEnding video, int tries)
    {
        Stages.FreeChallengeNum = 0;
        game.Host.Video = video;
        game.OpenStages();

        game.Click(game.StageCell(Level));
        game.Wait(seconds: 0.5);
        Assert.True(game.Reads("No free tries left today"));
        Press<CommonChooseDialog>("OK");

        Assert.True(game.Reads($"{tries}/3"));
        // The video only adds a try. The player stays on the list and no scene is loaded.
        Assert.Empty(loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stage_ends_once_when_the_last_kill_and_the_line_come_in_one_step(bool killsFirst)
    {
        game.EnterStage(Level);
        // Copied first, because killing cubes changes the live collection.
        var cubes = game.StageCubes.ToList();

        if (!killsFirst)
            SecretSpawnEnemy.Ins.UnSpawnAll();
        // Every cube is struck twice, so a second blow to a dead cube must not end the stage
        // again.
        foreach (var cube in cubes.Concat(cubes))
            cube.TakeDamage(1000);
        // With the kills first, this comes after the victory and must not turn it into a defeat.
        // Otherwise it repeats the call that has already lost the stage.
        SecretSpawnEnemy.Ins.UnSpawnAll();
        game.Wait(seconds: 5);

        Assert.Equal(killsFirst, game.Showing<SecretEndDialog>().goWin.Active);
        Assert.Equal(
            killsFirst ? (1, 0) : (0, 1),
            (game.Audio.TimesHeard("Win"), game.Audio.TimesHeard("Lose"))
        );
        Assert.Equal(killsFirst ? 10 + Reward : 10, Client.Ins.Player.Diamond);
    }

    [Fact]
    public void A_touch_aims_once_it_is_held_even_on_the_cannon_and_never_drags_it()
    {
        game.EnterStage(Level);
        var (cannon, marker) = (game.Showing<Cannon>(), game.Showing<SecretBoard>().rectAim);
        var (home, aside) = (cannon.Transform.Position, game.Screen.Size * new Vector2(0.8f, 0.5f));

        // The press lands on the cannon itself, where a drag could begin. The marker stays hidden
        // until the touch has been held for a while.
        game.Press(cannon.ScreenPoint());
        game.MovePointer(aside);
        Assert.False(marker.Object.Active);
        game.Wait(seconds: 0.5);

        Assert.Equal(0, Vector2.Distance(aside, marker.ScreenPoint()), tolerance: 1);
        // The pointer rests at 80% of the width, so the cannon has to lean towards positive X.
        Assert.True(cannon.Transform.Forward.X > 0.2f);
        Assert.Equal(home, cannon.Transform.Position);
        game.Release();
        // The assertion fails if either one is still on.
        Assert.False(marker.Object.Active || Client.Ins.Cannon.IsFireOnCommand);
    }

    [Fact]
    public void Opening_the_list_ends_the_lesson_that_points_at_it()
    {
        ToturialDialog.Show(ToturialType.OpenSecret);
        game.Wait(seconds: 1);

        game.OpenStages();

        Assert.True(game.IsShowing<ChooseSecretDialog>());
        Assert.False(game.IsShowing<ToturialDialog>());
    }

    private void Press<TDialog>(string button)
        where TDialog : Component
    {
        game.ClickIn<TDialog>(button);
        // Lets dialogs open or close before the next step looks for them.
        game.Wait(seconds: 0.5);
    }

    private void AssertOnly<TBoard>(GameMode mode, int tries)
        where TBoard : Component
    {
        // The nested Single calls demand one page in the whole menu, so a dialog or board left
        // behind fails here.
        Assert.NotNull(
            Assert.Single(Assert.Single(Assert.Single(ModMenu.Ins.Pages))).Instance.Find<TBoard>()
        );
        Assert.Equal((mode, 1, false), (Client.Ins.Game.Mode, Clock.Scale, Client.Ins.Game.IsLoadingScene));
        // Read from the save, so a count changed only in memory does not pass.
        Assert.Equal(tries, game.Saved["ModSecret"]["FreeChallengeNum"].AsInt());
    }

    private void AssertHome(int diamonds, int tries)
    {
        game.WaitForScene("Main");
        AssertOnly<MainBoard>(GameMode.Normal, tries);
        // An empty slot counts as 0, which keeps the positions comparable.
        Assert.Equal(
            [3, 0, 8],
            game.Bench.Take(3).Select(slot => slot.Occupant?.Get<Cannon>().Data.Level ?? 0)
        );
        Assert.Equal([0, 2, 0, 0, 0], game.SavedFiring);
        Assert.Equal(diamonds, game.SavedDiamonds);
    }

    /// <summary>
    /// Picks two kinds of event, the outcome and the stage reached, and keeps their labels in the
    /// order sent.
    /// </summary>
    private IEnumerable<string> Reports() =>
        game.Host.Events.Where(sent => sent.Id is "秘境结局" or "秘境关卡").Select(sent => sent.Label);
}
