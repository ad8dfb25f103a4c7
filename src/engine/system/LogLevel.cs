namespace Cubefall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
