using System.Diagnostics;
using Cubefall.Bare;
using Cubefall.Desktop;
using Cubefall.Driver;
using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Tools;

/// <summary>Times whole frames of the busy scene, each followed by one of the bare loop, so that both meet the same machine.</summary>
internal sealed class FrameBench : IDisposable
{
    private const int WarmUpSeconds = 6;
    private const int SteadySeconds = 10;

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
    private readonly Action drawGame;
    private readonly Action drawBare;
    private readonly List<Frame> frames = [];
    private (long Time, long Bytes, int LogLines) start;

    private FrameBench()
    {
        target = offscreen.NewTarget(BusyScene.Size);
        (drawGame, drawBare) = (offscreen.Renderer.Draw, new BareScene(offscreen.Device).Draw);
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
        var eventful = bench.Record(bench.MergeAndOpenDialogs);

        var median = steady.Select(frame => frame.Game).Median();
        return
        [
            new(
                "busy frame, median",
                "ms",
                median,
                "the bare loop",
                steady.Select(frame => frame.Bare).Median(),
                2.5
            ),
            new(
                "worst frames, 99th percentile",
                "ms",
                eventful.Select(frame => frame.Game).Percentile(99),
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

    /// <summary>Every merge and purchase saves, and every dialog opens for the first time.</summary>
    private void MergeAndOpenDialogs()
    {
        foreach (var (pair, button) in dialogButtons.Index())
        {
            Game.Drag(from: Game.Bench[2 * pair], to: Game.Bench[2 * pair + 1]);
            Game.Wait(seconds: 0.5);
            Game.Click(Game.OnBoard("Buy"));
            Game.Wait(seconds: 0.5);
            Game.Click(Game.OnBoard(button));
            Game.WaitUntil(() => ModMenu.Ins.IsDialogOpen, seconds: 1);
            Game.Wait(seconds: 1);
            Game.Tap(Key.Escape);
            Game.WaitUntil(() => !ModMenu.Ins.IsDialogOpen, seconds: 1);
        }
    }

    private void FinishFrame()
    {
        var game = Draw(drawGame, since: start.Time);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        var hasSaved = Game.Log.Lines.Skip(start.LogLines).Any(line => line.Message == "[Save Data]");
        frames.Add(new(game, Draw(drawBare, since: Stopwatch.GetTimestamp()), bytes, hasSaved));
    }

    private double Draw(Action draw, long since)
    {
        offscreen.Draw(target, draw);
        openGl.FinishDrawing();
        return Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }

    /// <summary>The times are in milliseconds.</summary>
    private readonly record struct Frame(double Game, double Bare, long Bytes, bool HasSaved);
}
