/*
 * Runs the game as a separate process on one save folder, kills it around a write, and lets the
 * next start show that the save survived. Run sets up the kills, Play takes one process from start
 * to kill, and WaitFor polls from outside. The rounds share one WatchedSave, so what one process
 * leaves behind is what the next one loads.
 */
using System.Diagnostics;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// Kills the real program while it writes its save, again and again on one data folder. The seed chooses the
/// write and the delay; the system's scheduling adds chance of its own.
/// </summary>
internal sealed class KillTrial : Trial
{
    private const string Kills = "kills";
    private const string KillsMidWrite = "kills that left a write unfinished";
    private const double LongestDelayMilliseconds = 3;

    public override string Name => "kill";

    public override IEnumerable<string> Goals => [KillsMidWrite];

    public override int Seeds(bool isShort) => isShort ? 2 : 30;

    public override void Run(int seed, bool isShort, Tally tally)
    {
        SoakFailure.Unless(Tool.ReasonToSkip is null, Tool.ReasonToSkip!);
        var random = new Random(seed);
        using var desktop = new VirtualDesktop();
        using var save = new WatchedSave();

        for (var kills = isShort ? 2 : 10; kills > 0; kills--)
        {
            // Next(3) gives 0, 1 or 2 finished saves; with 0 the kill aims at the first write
            // after the start.
            Play(
                desktop,
                save,
                savesToFinish: random.Next(3),
                game =>
                {
                    WaitFor(game, () => save.IsBeingWritten);
                    var delay = TimeSpan.FromMilliseconds(LongestDelayMilliseconds * random.NextDouble());
                    // Spins because the delay is below 3 milliseconds, which a sleep could easily
                    // overrun.
                    for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
                        Thread.SpinWait(10);
                }
            );
            tally.Add(Kills);
            // A kill that came after the write was done adds 0, so only torn writes count towards
            // the goal.
            tally.Add(KillsMidWrite, save.IsBeingWritten ? 1 : 0);
        }
        // The last kill needs a start after it too; this one must finish a save.
        Play(desktop, save, savesToFinish: 1, beforeKill: null);
    }

    private static void Play(
        VirtualDesktop desktop,
        WatchedSave save,
        int savesToFinish,
        Action<GameProcess>? beforeKill
    )
    {
        // Must come before the process starts, or the draft of the previous kill would pass for a
        // write in progress.
        save.IgnoreDraft();
        using var game = new GameProcess(
            ["--size", "240x400", "--data-dir", save.Folder],
            new() { Desktop = desktop }
        );
        for (; savesToFinish > 0; savesToFinish--)
        {
            WaitFor(game, () => save.IsNew);
            // Check also notes the time of this save, so IsNew turns false and the next turn waits
            // for another write.
            save.Check();
        }
        beforeKill?.Invoke(game);
        game.Kill();

        var errors = game.WaitForEnd().Errors;
        SoakFailure.Unless(!errors.Contains("error:"), $"The start after a kill went wrong:\n{errors}");
        save.Check();
    }

    // Far more often than the window tests look: a write is over in milliseconds.
    private static void WaitFor(GameProcess game, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(1))
        {
            // Reports a dead process at once instead of waiting until patience runs out.
            if (game.HasEnded)
                throw new SoakFailure($"The game did not start: {game.WaitForEnd()}");
            SoakFailure.Unless(waited.Elapsed < Eventually.Patience, "The game does not save.");
        }
    }
}
