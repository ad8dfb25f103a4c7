/*
 * Runs the program as a process of its own and judges it by its exit code, its output and what it
 * leaves in the folder. Run serves the starts that end by themselves, while the tests with a
 * window hold a GameWindow on a virtual desktop and close or signal it. The later tests cover the
 * claim on the data folder, which a second copy must be refused for as long as the first one
 * lives.
 */
namespace Cubefall.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.")]
    public void Help_and_version_need_no_display(string option, string printed)
    {
        var ending = Run(option);

        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Contains(printed, ending.Output);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size must be WxH")]
    [InlineData("--size 10x960", "--size must be WxH")]
    [InlineData("--size 540x99999999999", "--size must be WxH")]
    [InlineData("--settings --typo", "--settings needs a path")]
    [InlineData("--settings missing.json", "missing.json")]
    public void A_bad_option_is_refused_before_anything_is_written(string options, string reason)
    {
        // The options are split at spaces, so "--settings --typo" arrives as two arguments, and
        // the second must not be taken for a path.
        Run(["--data-dir", folder.Path, .. options.Split(' ')]).AssertRefusal(reason);

        // The data folder was named first and is usable, so only the early refusal keeps it empty.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_broken_settings_file_is_refused()
    {
        var file = Path.Combine(folder.Path, "settings.json");
        // The bare word yes is what breaks the JSON, and it stands on the second line, which the
        // refusal has to name.
        File.WriteAllText(file, "{\n\"TestStore\": yes }");

        Run("--data-dir", folder.Path, "--settings", file).AssertRefusal("not valid JSON, at line 2");
    }

    [Fact]
    public void A_setting_named_to_work_the_terminal_reaches_it_escaped()
    {
        var file = Path.Combine(folder.Path, "settings.json");
        // A raw string, so the file holds JSON escapes, and the control characters themselves
        // arise only when the program parses the name.
        File.WriteAllText(file, """{"\u001b[31mRED\u001b[0m\u0007\u0000\u007f\u009b\u202e\u200b": 1}""");

        var ending = Run("--data-dir", folder.Path, "--settings", file);

        ending.AssertRefusal(@"\u001B[31mRED\u001B[0m\u0007\u0000\u007F\u009B\u202E\u200B");
        // Only newlines at the end are allowed; one inside the message would count as a control
        // character and fail.
        Assert.DoesNotContain(ending.Errors.TrimEnd('\n'), char.IsControl);
    }

    [Theory]
    [InlineData("a folder", "It is a folder.")]
    [InlineData("a pipe", "It is not a regular file.")]
    [InlineData("/dev/zero", "It is not a regular file.")]
    [InlineData("/dev/urandom", "It is not a regular file.")]
    [InlineData("3 GB", "It is larger than 1 MB")]
    [InlineData("nested", "It nests more than 64 deep.")]
    public void A_settings_file_that_no_settings_file_would_be_is_refused_unread(string kind, string reason)
    {
        var file = Path.Combine(folder.Path, "settings.json");
        switch (kind)
        {
            case "a folder" or "a pipe":
                Obstacle.Put(file, kind);
                break;
            case "3 GB":
                // Sets the length without writing the bytes. The L matters, because 3 << 30 is
                // 3,221,225,472 and does not fit an int.
                using (var huge = File.Create(file))
                    huge.SetLength(3L << 30);
                break;
            case "nested":
                // 100 arrays inside one object, well past the limit of 64.
                File.WriteAllText(file, $"{{\"Config\":{new('[', 100)}{new(']', 100)}}}");
                break;
            default:
                // The remaining kinds are paths themselves, and nothing is put in the folder for
                // them.
                file = kind;
                break;
        }

        Run("--data-dir", folder.Path, "--settings", file).AssertRefusal($"{file} cannot be used: {reason}");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        var file = Path.Combine(folder.Path, "file");
        // A file stands where the data folder should be, and its content shows afterwards whether
        // the refused start touched it.
        File.WriteAllText(file, "mine");

        Run("--data-dir", file).AssertRefusal("cannot be written");

        Assert.Equal("mine", File.ReadAllText(file));
    }

    [WindowFact]
    public void With_no_display_it_does_not_play_unseen() =>
        Run("--data-dir", folder.Path).AssertRefusal("no display");

    [WindowTheory]
    [InlineData("--data-dir FILE", "cannot be written")]
    [InlineData("--settings FOLDER", "It is a folder.")]
    [InlineData("--size 10x960", "--size must be WxH")]
    public void A_refusal_is_shown_in_a_box_too_until_the_player_closes_it(string options, string reason)
    {
        // One file serves as the data folder that cannot be made, while the folder around it
        // serves as the settings file that cannot be read.
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "mine");
        using var desktop = new VirtualDesktop();

        using var box = new GameWindow(
            BoxOn(desktop),
            [.. options.Replace("FILE", file).Replace("FOLDER", folder.Path).Split(' ')]
        );
        // The window is there but the program has not ended: it waits for the box to be closed
        // before it gives its exit code.
        Assert.False(box.Process.HasEnded);
        box.Close();

        box.Process.WaitForEnd().AssertRefusal(reason);
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_to_end_closes_the_refusal_s_box_and_ends_with_the_refusal_s_code(string signal)
    {
        using var desktop = new VirtualDesktop();
        using var box = new GameWindow(BoxOn(desktop), "--size", "10x960");

        box.Process.Signal(signal);

        // Before its output is read to the end: a box left in a process of its own would hold it open.
        Eventually.True(() => box.Process.HasEnded);
        // The search gives null once no window has the title, so this waits until the box is gone
        // from the screen as well.
        Eventually.True(() =>
            Tool.TryRun(desktop.Display, "xdotool", "search", "--name", "Cubefall") is null
        );
        var ending = box.Process.WaitForEnd();
        ending.AssertRefusal("--size must be WxH");
        Assert.Equal(1, ending.ExitCode);
    }

    [WindowFact]
    public void A_data_folder_serves_one_copy_at_a_time_even_after_a_crash()
    {
        using var desktop = new VirtualDesktop();
        // The second copy's box is alone on a desktop of its own, where it is found by its title.
        using var beside = new VirtualDesktop();
        using (var first = new GameWindow(new() { Desktop = desktop }, "--data-dir", folder.Path))
        {
            // The second copy is refused while the first runs, and the check after this block
            // makes sure that the refusal did not end the first.
            using (var second = new GameWindow(BoxOn(beside), "--data-dir", folder.Path))
            {
                second.Close();
                second.Process.WaitForEnd().AssertRefusal("already running");
            }
            Assert.False(first.Process.HasEnded);
            // KILL cannot be caught, so the program gets no chance to release its claim, as in a
            // crash. The third copy must start all the same.
            first.Process.Signal("KILL");
            // The third copy may start only when this one is really gone, or it could be refused
            // rightly.
            first.Process.WaitForEnd();
        }

        using var freshDesktop = new VirtualDesktop();
        using var third = new GameWindow(new() { Desktop = freshDesktop }, "--data-dir", folder.Path);
        third.Close();
        Assert.Equal(GameProcess.Ending.Clean, third.Process.WaitForEnd());
    }

    [WindowFact]
    public void A_data_folder_deleted_under_the_game_is_claimed_again_and_still_serves_one_copy()
    {
        using var desktop = new VirtualDesktop();
        using var beside = new VirtualDesktop();
        using var first = new GameWindow(new() { Desktop = desktop }, "--data-dir", folder.Path);
        Directory.Delete(folder.Path, recursive: true);
        // Waits for the lock file and not just the folder: a second copy started before the claim
        // is renewed could take the folder for itself.
        first.WaitUntil(() => File.Exists(Path.Combine(folder.Path, "lock")));

        using (var second = new GameWindow(BoxOn(beside), "--data-dir", folder.Path))
        {
            second.Close();
            second.Process.WaitForEnd().AssertRefusal("already running");
        }
        Assert.False(first.Process.HasEnded);
    }

    // In a locale that the system has, the box's title is written in a form that a search by name does not read.
    private static Launch BoxOn(VirtualDesktop desktop) => new() { Desktop = desktop, Language = "C" };

    /// <summary>
    /// Waits for the program to end by itself, so it suits only starts that are refused or that
    /// just print something.
    /// </summary>
    private static GameProcess.Ending Run(params string[] arguments)
    {
        using var game = new GameProcess(arguments);
        return game.WaitForEnd();
    }
}
