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
    /// A failure is logged once until a save works again, and the next save tries again.
    /// </summary>
    /// <returns>Why the values are not on disk, or none when they are.</returns>
    public static Exception? Save()
    {
        if (!hasChanged.Value)
            return null;
        var document = new JsonObject();
        foreach (var (key, value) in values.Value)
            document[key] = value;
        try
        {
            SafeFile.Replace(FilePath, document.ToJsonString());
            (hasChanged.Value, isFailing.Value) = (false, false);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (isFailing.Value)
                return failure;
            isFailing.Value = true;
            Log.Error($"The settings could not be saved: {failure.Message}");
            saveFailed.Value?.Invoke(failure);
            return failure;
        }
    }

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            var read = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                read[member.Name] = member.Value.ToString();
            return read;
        }
        catch (Exception failure)
            when (failure
                    is JsonException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Log.Warning($"The settings could not be read and start afresh: {failure.Message}");
            return [];
        }
    }
}
