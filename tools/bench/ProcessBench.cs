using System.Diagnostics;
using Cubefall.Bare;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Measures the published game and the published bare loop from outside, in real windows.</summary>
internal sealed class ProcessBench : IDisposable
{
    private const int Starts = 7;
    private const double Megabyte = 1 << 20;

    /// <summary>It is first seen when the loading board has gone from over the main board.</summary>
    private const int LaneColor = 0x8BDB6E;

    private static readonly string size = $"{BareScene.Width}x{BareScene.Height}";
    private static readonly TimeSpan period = TimeSpan.FromSeconds(8);

    private readonly VirtualDesktop desktop = new();
    private readonly TemporaryFolder folder = new();
    private readonly ScreenWatch screen;

    private ProcessBench() => screen = new(desktop);

    private string[] GameArguments => ["--size", size, "--data-dir", folder.Path];

    public static IEnumerable<Reading> Run()
    {
        var gameProgram = Publisher.Publish("src/desktop", "cubefall");
        var bareProgram = Publisher.Publish("tools/bench/bare", "bare");
        using var bench = new ProcessBench();
        var (game, bare) = (bench.LaunchOf(gameProgram), bench.LaunchOf(bareProgram));
        return [bench.StartUp(game, bare), .. bench.Running(game, bare)];
    }

    public void Dispose()
    {
        screen.Dispose();
        desktop.Dispose();
        folder.Dispose();
    }

    // With a sound device, so that the music is made and mixed.
    private Launch LaunchOf(string program) =>
        new()
        {
            Desktop = desktop,
            Published = program,
            SoundFile = "/dev/null",
        };

    private Reading StartUp(Launch game, Launch bare)
    {
        var (gameTimes, bareTimes) = (new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            WriteSave();
            gameTimes.Add(TimeUntilShown(LaneColor, game, GameArguments));
            bareTimes.Add(TimeUntilShown(BareScene.Background, bare));
        }
        return new(
            "start to a playable main board",
            "s",
            gameTimes.Median(),
            "the bare loop",
            bareTimes.Median(),
            3
        );
    }

    private double TimeUntilShown(int color, Launch launch, params string[] arguments)
    {
        screen.WaitFor(color, isShown: false);
        var clock = Stopwatch.StartNew();
        using var process = new GameProcess(arguments, launch);
        screen.WaitFor(color);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A save cannot hold cubes, so this is the busy scene with the usual waves in place of its 150.</summary>
    private IEnumerable<Reading> Running(Launch game, Launch bare)
    {
        WriteSave();
        using var window = new GameWindow(game, GameArguments);
        screen.WaitFor(LaneColor);
        window.Resize(BareScene.Width, BareScene.Height);
        Thread.Sleep(period);

        // The bare loop's window takes the focus, and opens clear of the game's.
        double unfocused,
            bareMemory;
        using (var rival = new GameProcess([], bare))
        {
            screen.WaitFor(BareScene.Background);
            Thread.Sleep(period);
            bareMemory = rival.PeakMemory / Megabyte;
            // Or it would take the processor too, and slow the game for the wrong reason.
            rival.Signal("STOP");
            unfocused = screen.FrameRate(y: BareScene.Height * 3 / 5, ..(BareScene.Width * 4 / 5), period);
        }

        // The shop is the heaviest dialog.
        window.Restore();
        window.Click(BareScene.Width * 9 / 10, BareScene.Height * 19 / 20);
        screen.WaitFor(LaneColor, isShown: false);
        Thread.Sleep(period);

        window.Minimise();
        Thread.Sleep(period / 4);
        var before = window.Process.ProcessorTime;
        Thread.Sleep(period);
        var busy = window.Process.ProcessorTime - before;

        return
        [
            new(
                "peak memory, ordinary waves of cubes",
                "MB",
                window.Process.PeakMemory / Megabyte,
                "the bare loop",
                bareMemory,
                1.5
            ),
            new("minimised", "%", busy / period * 100, "a core", 100, 0.01),
            new("without focus", "fps", Math.Round(unfocused), "the cap", 30, 1),
        ];
    }

    // Signed in today by the real clock, so that no dialog opens by itself.
    private void WriteSave() =>
        File.WriteAllText(
            Path.Combine(folder.Path, SaveFile.Name),
            BusyScene.Save.With("DailySign", "LastSignTime", DateTime.Now.ToTimeStamp()).ToString()
        );
}
