namespace Cubefall.Engine;

/// <summary>Where the log's lines end up.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
