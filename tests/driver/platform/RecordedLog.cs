namespace Cubefall.Driver;

/// <summary>Keeps the log, and which of its errors nobody has owned up to.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<string> unexpected = [];

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    internal string Summary =>
        string.Concat(unexpected.Distinct().Take(5).Select(error => "\nerror: " + error));

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Error)
            unexpected.Add(message);
    }

    /// <summary>Accepts the errors so far that contain the text, and counts them. There must be one.</summary>
    public int ExpectError(string text) =>
        AcceptErrors(text) is > 0 and var count
            ? count
            : throw new InvalidOperationException($"No error with \"{text}\" was logged.{Summary}");

    /// <summary>Accepts the errors so far that contain the text, if there are any, and counts them.</summary>
    public int AcceptErrors(string text) =>
        unexpected.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));

    public void FailOnUnexpectedErrors()
    {
        if (unexpected.Count > 0)
            throw new InvalidOperationException($"Errors were logged:{Summary}");
    }
}
