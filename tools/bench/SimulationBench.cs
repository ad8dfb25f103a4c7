using System.Diagnostics;

namespace Cubefall.Tools;

/// <summary>Times the busy scene with no window, as it is and with ten times the cubes and bullets, by turns.</summary>
internal static class SimulationBench
{
    private const int Rounds = 5;
    private const int SecondsPerRound = 10;
    private const int WarmUpSeconds = 5;

    public static IEnumerable<Reading> Run()
    {
        var (usual, tenfold) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            usual.AddRange(TimeSeconds(load: 1));
            tenfold.AddRange(TimeSeconds(load: 10));
        }
        return
        [
            new("a busy second with no window", "ms", usual.Median(), "real time", 1000, 0.01),
            new(
                "ten times the cubes and bullets",
                "ms",
                tenfold.Median(),
                "the busy second",
                usual.Median(),
                15
            ),
        ];
    }

    /// <summary>The milliseconds that each second of play takes.</summary>
    private static IEnumerable<double> TimeSeconds(int load)
    {
        using var scene = new BusyScene(load);
        scene.Game.Wait(WarmUpSeconds);
        for (var second = 0; second < SecondsPerRound; second++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Game.Wait(seconds: 1);
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
