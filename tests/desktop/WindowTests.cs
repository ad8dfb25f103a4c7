/*
 * Runs the game in a window on a virtual desktop and checks its size, its ways of quitting, its
 * controls and its sound. Two tests launch the game as it is and follow its process to the end.
 * The others go through OpenControls, which launches a copy of the program with Controls as its
 * first scene, and then steer the window and tell the state of the controls by the colour of
 * single pixels. Effects take a while to appear, so these tests poll with WaitUntil before the
 * next step.
 */
namespace Cubefall.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Red is a switch that is off or bare track, green a switch that is on or the knob, and blue
    /// the background where no control lies.
    /// </summary>
    private const string Red = "#FF0000";
    private const string Green = "#00FF00";
    private const string Blue = "#0000FF";

    // At 540 x 960 the switch covers the 100 pixels of the top right corner, and the slider the bottom 100.
    private const string Controls = $"""
        <Scene>
          <Object name="Eye"><Camera background="{Blue}" /></Object>
          <Object name="Music"><SoundSource clip="Hum" loop="true" playsOnEnable="true" /></Object>
          <Rect name="Board">
            <Canvas camera="Eye" />
            <Rect name="Switch" anchor="top-right" size="200">
              <Toggle whenOn="On" whenOff="Off" />
              <Rect name="On" anchor="fill"><Image color="{Green}" /></Rect>
              <Rect name="Off" anchor="fill"><Image color="{Red}" /></Rect>
            </Rect>
            <Rect name="Track" anchor="bottom" size="1080 200">
              <Image color="{Red}" />
              <Slider knob="Knob" />
              <Rect name="Knob" size="200"><Image color="{Green}" /></Rect>
            </Rect>
          </Rect>
        </Scene>
        """;

    private readonly VirtualDesktop desktop = new();
    private readonly TemporaryFolder data = new();
    private ProgramCopy? program;
    private GameWindow? controls;

    /// <summary>
    /// The window goes first, while the desktop it is on and the folders its process uses still
    /// exist. Tests that do not call OpenControls leave controls and program null.
    /// </summary>
    public void Dispose()
    {
        controls?.Dispose();
        desktop.Dispose();
        data.Dispose();
        program?.Dispose();
    }

    [WindowTheory]
    [InlineData("close", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void The_game_opens_in_a_window_that_fits_and_quits_cleanly(string road, bool minimised)
    {
        using var window = new GameWindow(new() { Desktop = desktop }, "--data-dir", data.Path);
        Assert.Equal((506, 900), window.Look().Size);
        if (minimised)
            window.Minimise();

        if (road == "close")
            window.Close();
        else
            window.Process.Signal(road);

        Assert.Equal(GameProcess.Ending.Clean, window.Process.WaitForEnd());
    }

    /// <summary>
    /// The expected sizes keep their shape within 1440x900: 600x990 shrinks by 900/990 to 545x900.
    /// 4000x500 shrinks by 1440/4000 to 1440x180, whose height is then raised to 320, the least a
    /// window may have.
    /// </summary>
    [WindowTheory]
    [InlineData("1080x1920", 506, 900)]
    [InlineData("8192x8192", 900, 900)]
    [InlineData("4000x500", 1440, 320)]
    [InlineData("600x990", 545, 900)]
    public void A_size_that_would_not_fit_on_the_screen_with_its_title_bar_is_fitted_to_it_and_said_so(
        string size,
        int width,
        int height
    )
    {
        using var window = new GameWindow(
            new() { Desktop = desktop },
            "--data-dir",
            data.Path,
            "--size",
            size
        );
        Assert.Equal((width, height), window.Look().Size);

        window.Close();
        Assert.Equal(
            new(
                0,
                "",
                $"warning: A window of {size} would not fit on the screen, so it is {width}x{height}.\n"
            ),
            window.Process.WaitForEnd()
        );
    }

    [WindowFact]
    public void After_a_resize_controls_are_drawn_and_clicked_in_their_new_place()
    {
        var window = OpenControls();

        // Half the height, 480 for 960, halves the switch to 50 pixels, so it covers x 850 to 899
        // and y 0 to 49; the three pixels straddle its left and lower edges.
        window.Resize(900, 480);
        window.WaitUntil(() =>
            window.Look() is var seen && (seen[852, 47], seen[847, 47], seen[852, 52]) == (Red, Blue, Blue)
        );
        window.Click(875, 25);
        window.WaitUntil(() => window.Look()[875, 25] == Green);

        window.Resize(50, 50);
        window.WaitUntil(() => window.Look().Size == (240, 320));
    }

    [WindowFact]
    public void A_button_released_outside_the_window_ends_the_drag()
    {
        var window = OpenControls();

        // The release at x 700 lies beyond the window's 540 pixels. The click that follows can
        // turn the switch on only if the slider has let go of the pointer.
        window.Drag(from: (200, 900), to: (700, 900));
        window.WaitUntil(() => window.Look()[530, 900] == Green);
        window.Click(490, 50);

        window.WaitUntil(() => window.Look()[490, 50] == Green);
        Assert.Equal(Green, window.Look()[530, 900]);
    }

    [WindowFact]
    public void Music_falls_silent_while_the_window_is_minimised()
    {
        var recording = Path.Combine(data.Path, "heard.raw");
        var window = OpenControls(recording);
        window.WaitUntil(() => IsSounding(recording));

        window.Minimise();
        window.WaitUntil(() => !IsSounding(recording));

        window.Restore();
        window.WaitUntil(() => IsSounding(recording));
    }

    /// <summary>Listens for half a second.</summary>
    private static bool IsSounding(string recording)
    {
        // Read as a stream: the file starts over whenever the device is opened again, even in mid-read.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Only bytes written during the pause count. If none arrive, or the file has started over
        // and is shorter than this position, Read returns 0 and the empty span counts as silence.
        file.Seek(0, SeekOrigin.End);
        Thread.Sleep(500);
        var heard = new byte[1 << 16];
        return heard.AsSpan(0, file.Read(heard)).ContainsAnyExcept((byte)0);
    }

    private GameWindow OpenControls(string? soundFile = null)
    {
        program = new(
            ($"scenes/{GameContent.FirstScene}.xml", Controls),
            ("sounds/Hum.xml", SampleSound.Recipe)
        );
        var launch = new Launch
        {
            Desktop = desktop,
            ProgramFolder = program.Folder,
            SoundFile = soundFile,
        };
        controls = new(launch, "--data-dir", data.Path, "--size", "540x960");
        // The switch starts off, so red in its place means that the scene is loaded and drawn and
        // input may begin.
        controls.WaitUntil(() => controls.Look()[490, 50] == Red);
        return controls;
    }
}
