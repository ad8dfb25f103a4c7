using System.Diagnostics;
using Cubefall.Bare;
using Cubefall.Desktop;
using Cubefall.Driver;
using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Tools;

/// <summary>
/// Times whole frames of the busy scene, each followed by one of the bare loop, so that both meet the same machine.
/// A steady frame is also followed by its replay, which hands the device again exactly what the frame handed it: that
/// leaves out all of our own work and nothing of the device's.
/// </summary>
internal sealed class FrameBench : IDisposable
{
    private const int WarmUpSeconds = 6;
    private const int SteadySeconds = 10;

    /// <summary>How long a dialog takes to pop in, after which it is whole.</summary>
    private const double PopInSeconds = 0.3;

    private static readonly string[] dialogButtons =
    [
        "Shop",
        "Rank",
        "Bank",
        "Stages",
        "DoubleSpeed",
        "AutoMerge",
        "Duel",
    ];

    private readonly Offscreen offscreen = new();
    private readonly OpenGl openGl = new();
    private readonly BusyScene scene = new();
    private readonly RenderTarget2D target;
    private readonly DeviceRecording recording = new();
    private readonly Action drawGame;
    private readonly Action drawRecorded;
    private readonly Action drawReplay;
    private readonly Action drawBare;
    private readonly List<Frame> frames = [];
    private readonly List<(string Button, double Longest)> firstOpenings = [];
    private (long Time, long Bytes, int LogLines) start;
    private bool isReplaying = true;

    private FrameBench()
    {
        target = offscreen.NewTarget(BusyScene.Size);
        drawGame = offscreen.Renderer.Draw;
        drawRecorded = () => offscreen.Renderer.Draw(recording);
        drawReplay = () => offscreen.Renderer.Replay(recording);
        drawBare = new BareScene(offscreen.Device).Draw;
        Game.Stepping += () =>
            start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Game.Log.Lines.Count);
        Game.Stepped += FinishFrame;
    }

    private GameDriver Game => scene.Game;

    public static IEnumerable<Reading> Run()
    {
        using var bench = new FrameBench();
        bench.Game.Wait(WarmUpSeconds);
        var steady = bench.Record(() => bench.Game.Wait(SteadySeconds));
        // Their replays would tell nothing, and the recording would grow for their many new sights.
        bench.isReplaying = false;
        var eventful = bench.Record(bench.MergeAndOpenDialogs);

        var median = steady.Select(frame => frame.Game.Time).Median();
        var bare = steady.Select(frame => frame.Bare.Time).Median();
        var replay = steady.Select(frame => frame.Replay.Time).Median();
        var shop = bench.firstOpenings.Single(opening => opening.Button == "Shop");
        var slowest = bench.firstOpenings.Where(opening => opening != shop).MaxBy(opening => opening.Longest);
        // In software the busy frame waits mostly on the driver's work for each of its many triangles, which is
        // the art's as much as ours: the replay's own figure against the bare loop shows that part, and the
        // busy frame against its replay holds our own part to account.
        var isSoftware = bench.openGl.IsSoftware;
        return
        [
            new(
                isSoftware ? "busy frame, median, software OpenGL" : "busy frame, median",
                "ms",
                median,
                "the bare loop",
                bare,
                isSoftware ? null : 2.5
            ),
            new("its replay, median", "ms", replay, "the bare loop", bare),
            new("busy frame, median", "ms", median, "its replay", replay, isSoftware ? 1.2 : 1.25),
            Counted("triangles a frame, median", drawn => drawn.PrimitiveCount),
            Counted("draw calls a frame, median", drawn => drawn.DrawCount),
            new(
                "worst frames, 99th percentile",
                "ms",
                eventful.Select(frame => frame.Game.Time).Percentile(99),
                "the busy median",
                median,
                2.5
            ),
            new("the shop's first opening, longest frame", "ms", shop.Longest, "the busy median", median, 3),
            new(
                $"first opening, slowest other: {slowest.Button}",
                "ms",
                slowest.Longest,
                "the busy median",
                median,
                3
            ),
            new(
                "allocation in a frame, saves aside",
                "B",
                steady.Where(frame => !frame.HasSaved).Average(frame => frame.Bytes),
                "the budget",
                512,
                1
            ),
        ];

        // What the device counted in the busy scene's frames beside the bare loop's, with no limit.
        Reading Counted(string what, Func<GraphicsMetrics, long> count) =>
            new(
                what,
                "",
                steady.Select(frame => (double)count(frame.Game.Drawn)).Median(),
                "the bare loop",
                steady.Select(frame => (double)count(frame.Bare.Drawn)).Median()
            );
    }

    public void Dispose()
    {
        scene.Dispose();
        target.Dispose();
        offscreen.Dispose();
    }

    private List<Frame> Record(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    /// <summary>
    /// Every merge and purchase saves, and every dialog opens for the first time. The longest frame from the press
    /// until the dialog is whole is kept for each.
    /// </summary>
    private void MergeAndOpenDialogs()
    {
        foreach (var (pair, button) in dialogButtons.Index())
        {
            Game.Drag(from: Game.Bench[2 * pair], to: Game.Bench[2 * pair + 1]);
            Game.Wait(seconds: 0.5);
            Game.Click(Game.OnBoard("Buy"));
            Game.Wait(seconds: 0.5);
            var pressed = frames.Count;
            Game.Click(Game.OnBoard(button));
            Game.WaitUntil(() => ModMenu.Ins.IsDialogOpen, seconds: 1);
            Game.Wait(PopInSeconds);
            firstOpenings.Add((button, frames[pressed..].Max(frame => frame.Game.Time)));
            Game.Wait(seconds: 1 - PopInSeconds);
            Game.Tap(Key.Escape);
            Game.WaitUntil(() => !ModMenu.Ins.IsDialogOpen, seconds: 1);
        }
    }

    private void FinishFrame()
    {
        var game = Draw(isReplaying ? drawRecorded : drawGame, since: start.Time);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        var hasSaved = Game.Log.Lines.Skip(start.LogLines).Any(line => line.Message == "[Save Data]");
        var replay = default(Drawing);
        if (isReplaying)
        {
            // Copying the frame for its replay is no part of the game's work.
            game = game with
            {
                Time = game.Time - recording.CopyingTime.TotalMilliseconds,
            };
            replay = Draw(drawReplay, since: Stopwatch.GetTimestamp());
            // A replay that drew more would flatter the game, and one that drew less would make it look slower.
            if (!replay.IsLike(game))
                throw new InvalidOperationException("The replay handed the device other than its frame did.");
        }
        frames.Add(new(game, replay, Draw(drawBare, since: Stopwatch.GetTimestamp()), bytes, hasSaved));
    }

    private Drawing Draw(Action draw, long since)
    {
        var before = offscreen.Device.Metrics;
        offscreen.Draw(target, draw);
        openGl.FinishDrawing();
        return new(Stopwatch.GetElapsedTime(since).TotalMilliseconds, offscreen.Device.Metrics - before);
    }

    private readonly record struct Frame(
        Drawing Game,
        Drawing Replay,
        Drawing Bare,
        long Bytes,
        bool HasSaved
    );

    /// <summary>How long it took in milliseconds, and what the device counted of it.</summary>
    private readonly record struct Drawing(double Time, GraphicsMetrics Drawn)
    {
        public bool IsLike(in Drawing other) =>
            (Drawn.ClearCount, Drawn.DrawCount, Drawn.PrimitiveCount)
            == (other.Drawn.ClearCount, other.Drawn.DrawCount, other.Drawn.PrimitiveCount);
    }
}
