using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using RIdezuv.Data.Json;

namespace RIdezuv.Security;

/// <summary>
/// Small values in the <see cref="Settings"/>, with digests for names and encrypted texts for values. An entry
/// that is missing, empty, damaged or of another kind reads as the caller's default. Numbers are written and
/// read in the current culture.
/// </summary>
public static class EncryptedPrefs
{
    private static readonly WorldLocal<HashSet<string>> reportedDamage = new(() => []);

    [return: NotNullIfNotNull(nameof(opt))]
    public static string? GetString(string key, string? opt = null)
    {
        var stored = Settings.GetText(MD5Util.GetMD5(key));
        if (stored.Length == 0)
            return opt;

        try
        {
            return AESUtil.DefaultDecrypt(stored);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            // Preferences are read during start-up, so raising would stop every start from now on.
            if (reportedDamage.Value.Add(key))
                Log.Warning(
                    $"The preference \"{key}\" is damaged and reads as its default: {failure.Message}"
                );
            return opt;
        }
    }

    public static int GetInt(string key, int opt = 0) => Read(key).OptInt(opt);

    public static long GetLong(string key, long opt = 0) => Read(key).OptLong(opt);

    public static float GetFloat(string key, float opt = 0) => Read(key).OptFloat(opt);

    public static double GetDouble(string key, double opt = 0) => Read(key).OptDouble(opt);

    public static bool GetBool(string key, bool opt = false) => Read(key).OptBool(opt);

    public static void SetString(string key, string value) =>
        Settings.Set(MD5Util.GetMD5(key), AESUtil.DefaultEncrypt(value));

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetLong(string key, long value) => SetString(key, value.ToString());

    public static void SetFloat(string key, float value) =>
        SetString(key, NumberText.Format(value, CultureInfo.CurrentCulture));

    public static void SetDouble(string key, double value) =>
        SetString(key, NumberText.Format(value, CultureInfo.CurrentCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    /// <summary>The entry as a text token, whose lenient reads parse it or give the default.</summary>
    private static JString Read(string key) => new(GetString(key));
}
