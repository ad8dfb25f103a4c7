namespace Cubefall.Desktop;

/// <summary>
/// Prints warnings, errors and traces, and drops information. Every line starts with its level, so no message can
/// pass for another.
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
        output.WriteLine(prefix + message.TrimEnd().ReplaceLineEndings(output.NewLine + prefix));
    }
}
