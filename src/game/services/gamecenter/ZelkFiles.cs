using System.Globalization;

namespace GameClient;

/// <summary>The centre's files in the data folder. One that is missing or damaged reads as empty.</summary>
internal static class ZelkFiles
{
    public const string Param = "zelk/param";
    public const string Config = "zelk/config";
    public const string Session = "zelk/session";
    public const string Pending = EventFolder + "pending";

    private const string EventFolder = "zelk/event/";

    // A day of events is a few hundred kilobytes; a file beyond this is damage.
    private const long LargestRead = 16 << 20;

    public static JObject ReadObject(string file) => JObject.OptParse(Read(file));

    public static JArray ReadArray(string file) => JArray.OptParse(Read(file));

    public static void Write(string file, JCollection content) => CacheFile.Save(file, content.ToString());

    /// <param name="id">The Unix second in which the file was begun, or the next that was free.</param>
    public static string LogFile(long id) => EventFolder + id.ToString(CultureInfo.InvariantCulture);

    public static string GetNextLogFileName()
    {
        var id = ZelkCenter.nowTime;
        while (CacheFile.IsTaken(LogFile(id)))
            id++;
        return LogFile(id);
    }

    /// <summary>Oldest first.</summary>
    public static List<long> GetLogFileIdList()
    {
        List<long> ids = [];
        if (!CacheFile.IsDirExist(EventFolder))
            return ids;
        foreach (
            var name in Directory.EnumerateFiles(CacheFile.RootDir + EventFolder).Select(Path.GetFileName)
        )
            if (
                long.TryParse(name, CultureInfo.InvariantCulture, out var id)
                && LogFile(id) == EventFolder + name
            )
                ids.Add(id);
        ids.Sort();
        return ids;
    }

    private static string? Read(string file) => CacheFile.Read(file, LargestRead, out var text) ? text : null;
}
