using System.Globalization;

namespace GameClient;

/// <summary>The settings in which the centre once kept what is now in its files.</summary>
internal static class ZelkOldKeys
{
    private const string Alive = "K_ALIVE";

    public static void StampAlive() =>
        Settings.Set(Alive, ZelkCenter.nowTime.ToString(CultureInfo.InvariantCulture));

    public static void UpgradeFromOldVersion()
    {
        if (Take("K_HB_INTERVAL") is { } interval)
            ZelkFiles.Write(ZelkFiles.Param, new JObject { ["hbInterval"] = Number(interval) });
        if (Take("K_CONFIG") is { } config)
            CacheFile.Save(ZelkFiles.Config, config);

        var alive = Number(Take(Alive));
        if (
            Take("K_SESSION_NOW")?.Split(',') is [{ Length: > 0 } id, var since, ..]
            && Number(since) is > 0 and var start
            && alive >= start
        )
            ZelkSession.Write(id, start, last: alive);
        if (Take("K_SESSION_LOG") is { } events)
            CacheFile.Save(ZelkFiles.GetNextLogFileName(), events);

        // Or a crash would have them moved in a second time, over newer files.
        Settings.Save();
    }

    private static string? Take(string key)
    {
        var text = Settings.Has(key) ? Settings.GetText(key) : null;
        Settings.Remove(key);
        return text;
    }

    private static long Number(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
