using System.Diagnostics;

namespace Cubefall.Desktop.Tests;

/// <summary>The whole program as a new player meets it. All that the test knows of it are its pixels and its save.</summary>
public sealed class FirstMergeTests : IDisposable
{
    private const int Width = 405;
    private const int Height = 720;

    // Long enough for a dialog to pop in, also on a busy machine.
    private static readonly TimeSpan PopIn = TimeSpan.FromSeconds(1.5);

    private readonly VirtualDesktop desktop = new();
    private readonly TemporaryFolder data = new();

    /// <summary>Empty until the game has first saved.</summary>
    private JObject Saved =>
        Path.Combine(data.Path, SaveFile.Name) is var path && File.Exists(path)
            ? JObject.Parse(File.ReadAllText(path))!
            : new();

    private List<int> SavedBench => Saved.Slots("RestCannonList");

    private List<int> SavedFiring => Saved.Slots("WeaponCannonList");

    public void Dispose()
    {
        desktop.Dispose();
        data.Dispose();
    }

    [WindowFact]
    public void A_new_game_is_played_through_its_first_merge_closed_and_found_as_it_was_left()
    {
        var board = BoardLayout.At(Width, Height);

        Play(
            board,
            window =>
            {
                window.Click(board.Buy.X, board.Buy.Y);
                window.WaitUntil(() => SavedBench is [1, 0, ..]);
                window.Click(board.Buy.X, board.Buy.Y);
                window.WaitUntil(() => SavedBench is [1, 1, ..]);
                window.Drag(from: board.Bench[0], to: board.Bench[1]);
                window.WaitUntil(() => Saved["ModCannon"]["UnlockMaxCannonData"].OptInt(0) == 2);
            }
        );
        Assert.Equal([0, 2], SavedBench.Take(2));
        var left = Progress();
        Assert.Equal(ToturialStep.Deploy, left.Lesson);

        // An untouched file would prove nothing: the cannon must be there to be moved, and the game must save anew.
        // The lesson that was under way when the window closed is taken up again, and lets only its own move through.
        Play(
            board,
            window =>
            {
                window.Drag(from: board.Bench[1], to: board.Firing[2]);
                window.WaitUntil(() => SavedFiring is [0, 0, 2, 0, 0]);
            }
        );
        Assert.Equal(left with { Lesson = ToturialStep.Aim }, Progress());
    }

    [WindowFact]
    public void Minimising_saves_the_coins_that_no_save_has_written_yet()
    {
        File.WriteAllText(
            Path.Combine(data.Path, SaveFile.Name),
            Saves.Settled.WithFiring(12, 12, 12, 12, 12).WithCoins(0).ToString()
        );
        Play(
            BoardLayout.At(Width, Height),
            window =>
            {
                // Kills pay coins and save nothing, and a minimised game stands still: so it plays a while between
                // minimisings, however slowly the machine lets it kill.
                window.WaitUntil(() =>
                {
                    Thread.Sleep(TimeSpan.FromSeconds(2));
                    window.Minimise();
                    for (var waited = Stopwatch.StartNew(); !HasCoins() && waited.Elapsed.TotalSeconds < 2; )
                        Thread.Sleep(25);
                    window.Restore();
                    return HasCoins();
                });

                bool HasCoins() => Saved["ModPlayer"]["Coin"].OptDouble(0) > 0;
            }
        );
    }

    [WindowFact]
    public void A_double_click_on_a_video_button_plays_the_video_to_the_end()
    {
        // Signed in today by the real clock, so that the prompt to sign in stays shut.
        var save = Saves
            .Settled.WithDiamonds(0)
            .With("DailySign", "LastSignTime", DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        File.WriteAllText(Path.Combine(data.Path, SaveFile.Name), save.ToString());
        var (auto, pay, video) = WayToAVideo(save);

        Play(
            BoardLayout.At(Width, Height),
            window =>
            {
                window.Click(auto.X, auto.Y);
                Thread.Sleep(PopIn);
                window.Click(pay.X, pay.Y);
                Thread.Sleep(PopIn);
                // The first release opens the card, and the second press lands on its cancel button.
                window.DoubleClick(video.X, video.Y);
                window.WaitUntil(() => Progress().Diamonds > 0);
            }
        );
    }

    // Auto merging for diamonds that the player lacks offers free ones for a video.
    private static ((int X, int Y) Auto, (int X, int Y) Pay, (int X, int Y) Video) WayToAVideo(JObject save)
    {
        using var game = GameDriver.Start(
            save,
            new() { ScreenSize = new(Width, Height), UsesDesktopHost = true }
        );
        var auto = game.OnBoard("AutoMerge");
        game.Click(auto);
        game.Wait(PopIn.TotalSeconds);
        var pay = game.In<BoostDialog>("Pay");
        game.Click(pay);
        game.Wait(PopIn.TotalSeconds);
        var video = game.In<AdsDiamondDialog>("Video");
        game.Click(video);
        game.Wait(0.5);
        Assert.True(game.IsShowing<VideoCard>());
        Assert.Equal(Pixel(video), Pixel(game.In<VideoCard>("Cancel")));
        return (Pixel(auto), Pixel(pay), Pixel(video));

        static (int, int) Pixel(SceneObject target) =>
            ((int)target.ScreenPoint().X, Height - (int)target.ScreenPoint().Y);
    }

    private (double Coins, int Diamonds, int Lesson) Progress() =>
        (
            Saved["ModPlayer"]["Coin"].AsDouble(),
            Saved["ModPlayer"]["Diamond"].AsInt(),
            Saved["ToturialModule"]["NowToturial"].AsInt()
        );

    /// <summary>Starts the program, waits for its board, makes the moves, and closes the window.</summary>
    private void Play(BoardLayout board, Action<GameWindow> moves)
    {
        using var window = new GameWindow(
            new() { Desktop = desktop },
            "--data-dir",
            data.Path,
            "--size",
            $"{Width}x{Height}"
        );
        window.WaitUntil(() => board.IsShowingIn(window.Look()));
        moves(window);
        window.Close();
        Assert.Equal(GameProcess.Ending.Clean, window.Process.WaitForEnd());
    }
}
