using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cubefall.Engine;

/// <summary>Small values by name that last across runs. They are written at pause, at quit and on request.</summary>
public static class Settings
{
    private static readonly WorldLocal<Dictionary<string, string>> values = new(Read);
    private static readonly WorldLocal<bool> hasChanged = new();
    private static readonly WorldLocal<bool> isFailing = new();
    private static readonly WorldLocal<Action<Exception>?> saveFailed = new();
    private static readonly WorldLocal<bool> isDamaged = new();
    private static readonly WorldLocal<bool> wasDamaged = new();

    /// <summary>
    /// The largest store that is read. The game's own holds a few kilobytes, so one beyond this is damage, and is
    /// never held in memory.
    /// </summary>
    public const long LargestRead = 1 << 20;

    private static string FilePath => Path.Combine(DataFolder.Path, "settings-store.json");

    /// <summary>
    /// When saves begin to fail, after the failure has been logged. A folder where no save can succeed fails every
    /// save, so it is told once, and again only after a save has succeeded.
    /// </summary>
    public static event Action<Exception>? SaveFailed
    {
        add => saveFailed.Value += value;
        remove => saveFailed.Value -= value;
    }

    /// <summary>
    /// Some of the store that this run found could not be read: what could is kept, and the file goes aside as the
    /// first save takes its place.
    /// </summary>
    public static bool WasDamaged
    {
        get
        {
            _ = values.Value;
            return wasDamaged.Value;
        }
    }

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static string GetText(string key, string fallback = "") =>
        values.Value.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        hasChanged.Value |= values.Value.GetValueOrDefault(key) != value;
        values.Value[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => hasChanged.Value |= values.Value.Remove(key);

    public static void Clear()
    {
        hasChanged.Value |= values.Value.Count > 0;
        values.Value.Clear();
    }

    /// <summary>
    /// A failure is logged once until a save works again, and the next save tries again. A damaged store goes aside,
    /// under its first free damaged name, as the first save takes its place.
    /// </summary>
    /// <param name="tellsFailure">False where the caller tells of a failure itself.</param>
    /// <returns>Why the values are not on disk, or none when they are.</returns>
    public static Exception? Save(bool tellsFailure = true)
    {
        if (!hasChanged.Value)
            return null;
        var document = new JsonObject();
        foreach (var (key, value) in values.Value)
            document[key] = value;
        try
        {
            var aside = isDamaged.Value ? SafeFile.DamagedName(FilePath) : null;
            SafeFile.Replace(FilePath, document.ToJsonString(), aside);
            if (aside is not null)
                Log.Warning($"The damaged settings are kept as \"{Path.GetFileName(aside)}\".");
            (hasChanged.Value, isFailing.Value, isDamaged.Value) = (false, false, false);
            return null;
        }
        // A text that no JSON holds, such as half a surrogate pair, turns the whole store away.
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (isFailing.Value)
                return failure;
            isFailing.Value = true;
            if (!tellsFailure)
                return failure;
            Log.Error($"The settings could not be saved: {failure.Message}");
            saveFailed.Value?.Invoke(failure);
            return failure;
        }
    }

    private static Dictionary<string, string> Read()
    {
        if (!FileKinds.IsTaken(FilePath))
            return [];
        string? fault;
        Dictionary<string, string> read;
        try
        {
            read = StoreText.Read(ReadBytes(), out fault);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (read, fault) = ([], failure.Message);
        }
        if (fault is null)
            return read;
        Log.Warning($"Some of the settings could not be read, and the store is kept aside: {fault}");
        // Written again with what could be read, so that the damaged file goes aside at once.
        (isDamaged.Value, wasDamaged.Value, hasChanged.Value) = (true, true, true);
        return read;
    }

    // A read can fail for a moment, as the save's can; what is no file fails at once.
    private static byte[] ReadBytes()
    {
        try
        {
            return Disk.Current.Read(FilePath, LargestRead);
        }
        catch (IOException failure) when (failure is not UnfitFileException)
        {
            return Disk.Current.Read(FilePath, LargestRead);
        }
    }
}
