/*
 * Picks a language in two steps, which Localization.SystemLang joins: a forced one from a text
 * file, or else one derived from the device's locale. Forced answers null when the file cannot be
 * read or names no language, and that null is what lets OfDevice decide.
 */
using RIdezuv.Update;

namespace RIdezuv.Localization;

/// <summary>Where the language comes from when the player has chosen none.</summary>
internal static class LanguageChoice
{
    private const string ForcingFile = "language.txt";

    public static LanguageEnum? Forced()
    {
        var file = UResources.LoadStreamingAsset(ForcingFile);
        if (file.Error is not null)
            return null;
        // TryParse also accepts digits: "1000" gives zh, while "5" parses but is no member, so
        // IsDefined turns it down. Case counts, so "ZH" fails.
        if (!Enum.TryParse(file.Text, out LanguageEnum language) || !Enum.IsDefined(language))
        {
            Log.Error($"{ForcingFile} names no language, so the system's is used: \"{file.Text}\"");
            return null;
        }
        Log.Info($"使用StreamingAsset中的语言:{file.Text} => {language}");
        return language;
    }

    public static LanguageEnum OfDevice()
    {
        var locale = World.Current.Platform.Device.Locale;
        // "zh-Hant-TW" becomes zh, hant, tw and so zht; "zh_CN" gives zh.
        var language = OfLocale(locale.ToLowerInvariant().Split('-', '_'));
        Log.Info($"没有找到StreamingAsset中的语言,使用系统语言:{locale} => {language}");
        return language;
    }

    /// <summary>
    /// The first match wins, so the narrower zh pattern must precede the general one.
    /// </summary>
    private static LanguageEnum OfLocale(string[] tags) =>
        tags switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageEnum.zht,
            ["zh", ..] => LanguageEnum.zh,
            ["en", ..] => LanguageEnum.en,
            ["fr", ..] => LanguageEnum.fr,
            ["vi", ..] => LanguageEnum.vi,
            ["ja", ..] => LanguageEnum.jp,
            ["ko", ..] => LanguageEnum.kr,
            ["de", ..] => LanguageEnum.de,
            ["ru", ..] => LanguageEnum.ru,
            ["pt", ..] => LanguageEnum.pt,
            ["es", ..] => LanguageEnum.es,
            ["it", ..] => LanguageEnum.it,
            ["nl", ..] => LanguageEnum.nl,
            _ => LanguageEnum.unkonwn,
        };
}
