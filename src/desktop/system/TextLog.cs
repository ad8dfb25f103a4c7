namespace Cubefall.Desktop;

/// <summary>Prints warnings and errors. Every line starts with its level, so no message can pass for another.</summary>
internal sealed class TextLog(TextWriter output) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        var prefix = level == LogLevel.Warning ? "warning: " : "error: ";
        output.WriteLine(prefix + message.TrimEnd().ReplaceLineEndings(output.NewLine + prefix));
    }
}
