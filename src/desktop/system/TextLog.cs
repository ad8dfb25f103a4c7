using System.Globalization;
using System.Text;

namespace Cubefall.Desktop;

/// <summary>
/// Prints warnings, errors and traces, and drops information. Every line starts with its level, so no message can
/// pass for another, and what the terminal would take as an order or hide is printed as an escape: messages carry
/// settings, file names and servers' answers.
/// </summary>
internal sealed class TextLog(TextWriter output) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var prefix = level switch
        {
            LogLevel.Warning => "warning: ",
            LogLevel.Error => "error: ",
            LogLevel.Trace => "trace: ",
            _ => null,
        };
        if (prefix is null)
            return;
        var printed = new StringBuilder();
        foreach (var line in message.TrimEnd().ReplaceLineEndings("\n").Split('\n'))
            Escape(line, printed.Append(printed.Length == 0 ? "" : output.NewLine).Append(prefix));
        output.WriteLine(printed);
    }

    // Control characters, and those that are invisible yet reorder or hide the text around them.
    // Whole characters, since some of the invisible ones lie beyond the first 65,536, as pairs of halves.
    private static void Escape(string line, StringBuilder printed)
    {
        foreach (var character in line.EnumerateRunes())
            if (Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format)
                printed.Append(character.IsBmp ? $"\\u{character.Value:X4}" : $"\\U{character.Value:X8}");
            else
                printed.Append(character);
    }
}
