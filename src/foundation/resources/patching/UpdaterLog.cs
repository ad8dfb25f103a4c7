namespace RIdezuv.Update;

public static class UpdaterLog
{
    private const string Tag = "[UPDATER_LOG] ";

    public static void Log(object? message) => Cubefall.Engine.Log.Info(Tag + message);

    public static void LogWaring(object? message) => Cubefall.Engine.Log.Warning(Tag + message);

    public static void LogError(object? message) => Cubefall.Engine.Log.Error(Tag + message);

    public static void LogException(Exception failure) => Cubefall.Engine.Log.Error(failure);
}
