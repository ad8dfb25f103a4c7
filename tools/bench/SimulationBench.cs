using System.Diagnostics;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// Times the busy scene with no window, as it is and with ten times the cubes and bullets, by turns. Every round
/// plays the very same frames, and each counts with its best time: the one that other programs disturbed least.
/// </summary>
internal static class SimulationBench
{
    private const int Rounds = 5;
    private const int WarmUpSeconds = 5;
    private const int Frames = 600;

    public static IEnumerable<Reading> Run()
    {
        var (usual, tenfold) = (new List<double[]>(), new List<double[]>());
        for (var round = 0; round < Rounds; round++)
        {
            usual.Add(TimeFrames(load: 1));
            tenfold.Add(TimeFrames(load: 10));
        }
        return
        [
            new("a busy second with no window", "ms", PerSecond(usual), "real time", 1000, 0.01),
            new(
                "ten times the cubes and bullets",
                "ms",
                PerSecond(tenfold),
                "the busy second",
                PerSecond(usual),
                15
            ),
        ];
    }

    private static double PerSecond(List<double[]> rounds) =>
        Enumerable.Range(0, Frames).Average(frame => rounds.Min(round => round[frame]))
        / WorldDriver.FrameLength;

    /// <summary>In milliseconds.</summary>
    private static double[] TimeFrames(int load)
    {
        using var scene = new BusyScene(load);
        scene.Game.Wait(WarmUpSeconds);
        var times = new double[Frames];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            scene.Game.Step();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
