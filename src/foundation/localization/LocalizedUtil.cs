/*
 * Gives strings shortcuts to the current dictionary, turns line breaks into a placeholder and
 * back, and tests for Chinese characters or ASCII letters.
 */
namespace RIdezuv.Localization;

public static class LocalizedUtil
{
    /// <summary>How a dictionary file writes a line break.</summary>
    public const string NEWLINE_PLACEHOLDER = "$$$";

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string ToLocalized(this string str, params ReadOnlySpan<object?> p) =>
        LocalizedDict.Ins.Localized(str, p);

    /// <inheritdoc cref="LocalizedDict.Localized"/>
    public static string T(this string str, params ReadOnlySpan<object?> p) => str.ToLocalized(p);

    public static string RecoverNewLine(this string str) => str.Replace(NEWLINE_PLACEHOLDER, "\r\n");

    /// <summary>
    /// The pair goes first, or "\r\n" would leave two placeholders. RecoverNewLine gives each back
    /// as "\r\n", whichever break it was.
    /// </summary>
    public static string ReplaceNewLine(this string str) =>
        str.Replace("\r\n", NEWLINE_PLACEHOLDER)
            .Replace("\r", NEWLINE_PLACEHOLDER)
            .Replace("\n", NEWLINE_PLACEHOLDER);

    /// <summary>
    /// Japanese kanji in this range count too; kana do not.
    /// </summary>
    public static bool ContainChinese(this string str) => str.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    public static bool ContainChineseOrEnglish(this string str) =>
        str.ContainChinese() || str.Any(char.IsAsciiLetter);
}
