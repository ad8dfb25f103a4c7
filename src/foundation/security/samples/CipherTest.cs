namespace RIdezuv.Security;

/// <summary>A scene component for trying a cipher by hand.</summary>
public abstract class CipherTest : Component
{
    public string toEncry = "";
    public string toDecry = "";

    /// <summary>Runs the cipher, then logs the milliseconds it took and its result.</summary>
    protected static string Timed(Func<string> cipher)
    {
        var time = World.Current.Platform.Time;
        var start = time.GetTimestamp();
        var result = cipher();
        Log.Info($"{(long)time.GetElapsedTime(start).TotalMilliseconds}");
        Log.Info(result);
        return result;
    }
}
