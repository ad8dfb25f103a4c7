/*
 * Checks how the desktop program deals with the system around it: which locale it reads from the
 * environment, how its log lines are printed, and which links it refuses to open. The tests for
 * the log write into a string with a fixed newline, so that the whole output can be compared on
 * any system.
 */
namespace Cubefall.Desktop.Tests;

public sealed class SystemTests
{
    /// <summary>
    /// LC_ALL goes before LANG, but C and POSIX name no language and are passed over: "C.UTF-8"
    /// with "zh_CN" gives "zh-CN". What follows a dot or an @ is cut off.
    /// </summary>
    [Theory]
    [InlineData(null, "zh_TW.UTF-8", "zh-TW")]
    [InlineData("C.UTF-8", "zh_CN", "zh-CN")]
    [InlineData("de_DE@euro", "zh_CN.UTF-8", "de-DE")]
    [InlineData("", "POSIX", "")]
    public void The_locale_is_the_first_language_named(string? all, string lang, string locale)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LANG"] = lang };

        Assert.Equal(locale, SystemLocale.From(environment.GetValueOrDefault));
    }

    [Fact]
    public void Every_printed_line_starts_with_its_level()
    {
        var printed = new StringWriter { NewLine = "\n" };
        var log = new TextLog(printed);

        log.Write(LogLevel.Info, "unseen");
        log.Write(LogLevel.Warning, "one\n");
        log.Write(LogLevel.Error, "two\r\n  at three");
        log.Write(LogLevel.Trace, "four");

        // The Info line is missing, a newline at the end adds no empty line, and the indent of a
        // second line is kept after its level.
        Assert.Equal("warning: one\nerror: two\nerror:   at three\ntrace: four\n", printed.ToString());
    }

    [Fact]
    public void What_a_terminal_would_obey_or_hide_is_printed_as_an_escape()
    {
        var printed = new StringWriter { NewLine = "\n" };

        new TextLog(printed).Write(
            LogLevel.Warning,
            "\u001b[2J\t\0\u007f\u009b \u202e\u2066\u200b\ufeff\U000E0041 好\U0001F600\r\n\u0085!"
        );

        Assert.Equal(
            "warning: \\u001B[2J\\u0009\\u0000\\u007F\\u009B \\u202E\\u2066\\u200B\\uFEFF\\U000E0041 好\U0001F600\nwarning: \nwarning: !\n",
            printed.ToString()
        );
    }

    [Theory]
    [InlineData("file:///bin/true")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("program.exe")]
    public void Only_web_links_are_opened(string link)
    {
        using var world = new WorldDriver();
        using var quit = new QuitRequest();

        new DesktopDevice(quit).OpenLink(new(link, UriKind.RelativeOrAbsolute));

        Assert.Contains("not an https address", Assert.Single(world.Log.Lines).Message);
    }
}
