namespace Cubefall.Engine;

public enum LogLevel
{
    /// <summary>A step that the build has asked to follow, such as a service's requests and replies.</summary>
    Trace,
    Info,
    Warning,
    Error,
}
