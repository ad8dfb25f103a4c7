using System.Globalization;
using RIdezuv.Data.Json;

namespace RIdezuv.Localization;

/// <summary>Every text that the player reads, by key, in the current language.</summary>
public sealed class LocalizedDict
{
    private static readonly WorldLocal<LocalizedDict> instance = new(() => new());

    public static LocalizedDict Ins => instance.Value;

    public Dictionary<string, string> Dict { get; } = [];

    /// <summary>Adds the texts of one file; they win over those that are there.</summary>
    public void Load(string dictionaryPath)
    {
        if (LResources.Load<TextFile>(dictionaryPath) is not { } file)
        {
            Log.Error("没有找到当前语言对应的资源" + dictionaryPath);
            return;
        }

        var texts =
            JObject.Parse(file.Text)
            ?? throw new JsonException($"\"{dictionaryPath}\" is not a JSON object.");
        foreach (var key in texts.Keys)
        {
            var text = texts[key].AsString();
            if (Dict.ContainsKey(key))
                Log.Error($"发现重复的key{key},将替换该key对应的值");
            Dict[key] = text;
        }
    }

    public void UnLoad() => Dict.Clear();

    /// <summary>The key's text with the arguments filled in. A missing text is logged, and the key stands in.</summary>
    /// <exception cref="FormatException">The text's placeholders do not fit the arguments.</exception>
    public string Localized(string key, params ReadOnlySpan<object?> args)
    {
        if (Dict.TryGetValue(key, out var text) && !args.IsEmpty)
            text = string.Format(CultureInfo.CurrentCulture, text, args);
        if (!string.IsNullOrEmpty(text))
            return text.RecoverNewLine();

        Log.Error("没有找到相应的本地化字符串:" + key);
        return key;
    }
}
