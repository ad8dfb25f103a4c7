/*
 * Hands each message, with its level, to the log sink of the running world's platform, so a call
 * made while no world runs throws an InvalidOperationException.
 */
namespace Cubefall.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Write(LogLevel.Error, failure.ToString());

    public static void Trace(string message) => Write(LogLevel.Trace, message);

    private static void Write(LogLevel level, string message) =>
        World.Current.Platform.Log.Write(level, message);
}
