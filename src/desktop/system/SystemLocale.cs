/*
 * Finds the language tag, from environment variables on Linux and the UI culture elsewhere; empty
 * when no variable names one.
 */
using System.Globalization;

namespace Cubefall.Desktop;

internal static class SystemLocale
{
    /// <summary>
    /// In order of precedence; "C.UTF-8" is cut to "C" and passed over for the next.
    /// </summary>
    private static readonly string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Read() =>
        OperatingSystem.IsLinux()
            ? From(Environment.GetEnvironmentVariable)
            : CultureInfo.CurrentUICulture.Name;

    /// <summary>The first variable that names a language decides: "zh_TW.UTF-8" gives "zh-TW".</summary>
    public static string From(Func<string, string?> environment) =>
        variables
            .Select(variable => (environment(variable) ?? "").Split('.', '@')[0].Replace('_', '-'))
            .FirstOrDefault(tag => tag is not ("" or "C" or "POSIX"), "");
}
