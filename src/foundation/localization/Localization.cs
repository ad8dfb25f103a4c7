using System.Globalization;

namespace RIdezuv.Localization;

/// <summary>The game's language, with the culture and the resource folder that go with it.</summary>
public static class Localization
{
    private static readonly WorldLocal<LanguageEnum> _language = new();
    private static readonly WorldLocal<LanguageChange?> languageChanged = new();

    /// <summary>Each time the language is set, even to what it was.</summary>
    public static event LanguageChange? OnLanguageChanged
    {
        add => languageChanged.Value += value;
        remove => languageChanged.Value -= value;
    }

    public static IReadOnlyDictionary<LanguageEnum, CultureInfo> CultureInfos { get; } =
        new Dictionary<LanguageEnum, string>
        {
            [LanguageEnum.zh] = "zh-CN",
            [LanguageEnum.zht] = "zh-TW",
            [LanguageEnum.en] = "en-US",
            [LanguageEnum.fr] = "fr-FR",
            [LanguageEnum.vi] = "fr-FR",
            [LanguageEnum.jp] = "ja-JP",
            [LanguageEnum.kr] = "ko-KR",
            [LanguageEnum.de] = "de-DE",
            [LanguageEnum.ru] = "ru-RU",
            [LanguageEnum.pt] = "pt-PT",
            [LanguageEnum.es] = "es-ES",
            [LanguageEnum.it] = "it-IT",
            [LanguageEnum.nl] = "nl-NL",
        }.ToDictionary(pair => pair.Key, pair => CultureInfo.GetCultureInfo(pair.Value));

    public static IReadOnlyDictionary<LanguageEnum, string> LanguagePath { get; } =
        Enum.GetValues<LanguageEnum>()
            .ToDictionary(
                language => language,
                language => language == LanguageEnum.unkonwn ? "" : $"{language}/"
            );

    /// <summary>Setting it also sets the culture in which numbers are written.</summary>
    public static LanguageEnum Language
    {
        get => _language.Value;
        set
        {
            Log.Info($"设置语言:{value}");
            var old = _language.Value;
            _language.Value = value;
            CultureInfo.CurrentCulture = CultureInfos.GetValueOrDefault(value, CultureInfos[LanguageEnum.en]);
            languageChanged.Value?.Invoke(old, value);
        }
    }

    /// <summary>The language that the shipped "language.txt" forces, or else the device's.</summary>
    public static LanguageEnum SystemLang => LanguageChoice.Forced() ?? LanguageChoice.OfDevice();

    /// <summary>The language as the game service names it.</summary>
    public static string LanguageStr =>
        Language switch
        {
            LanguageEnum.zh => "zh_CN",
            LanguageEnum.zht => "zh_TW",
            LanguageEnum.vi => "vi",
            _ => "en_US",
        };

    public static string CurrentPath => LanguagePath.GetValueOrDefault(Language, "");

    public static void Init(LanguageEnum lang) => Language = lang;

    public static string ConvertAssetPath(string path) => CurrentPath + path;
}
