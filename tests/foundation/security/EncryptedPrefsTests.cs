/*
 * Checks that preferences are stored enciphered under a digest of their name, and that what is
 * missing, damaged or of another kind reads as the caller's default. EncryptedPrefs is static and
 * works on the store of the current world, so each test creates a world first. Settings gives a
 * view of the raw entries behind it.
 */
using RIdezuv.Security;

namespace Cubefall.Foundation.Tests;

public class EncryptedPrefsTests
{
    /// <summary>
    /// The key under which Settings holds the entry "lang".
    /// </summary>
    private const string LangDigest = "7572559ca86e781ba8fe8073a0b725c6";

    [Fact]
    public void Values_outlast_the_run_and_cannot_be_read_in_the_store()
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        // This world must be closed before the next one opens on the same folder, so that the
        // values can only come from disk.
        using (new WorldDriver(options))
        {
            EncryptedPrefs.SetString("lang", "a telling value");
            EncryptedPrefs.SetLong("long", long.MinValue);
            EncryptedPrefs.SetDouble("double", 1234567.89);
            EncryptedPrefs.SetBool("bool", false);
        }

        using var world = new WorldDriver(options);

        Assert.Equal("a telling value", EncryptedPrefs.GetString("lang"));
        Assert.Equal(long.MinValue, EncryptedPrefs.GetLong("long"));
        Assert.Equal(1234567.89, EncryptedPrefs.GetDouble("double"));
        // The default is the opposite of the stored value, so a lost entry would be noticed.
        Assert.False(EncryptedPrefs.GetBool("bool", true));
        Assert.Equal(AESUtil.DefaultEncrypt("a telling value"), Settings.GetText(LangDigest));
    }

    [Fact]
    public void All_kinds_share_one_text_and_what_does_not_fit_reads_as_the_default()
    {
        using var world = new WorldDriver();
        // With a decimal comma the number is written as "0,5" and must be read under the same
        // rule. As an integer it does not parse, so GetInt gives 9, and nothing is logged.
        using var culture = new DecimalComma();
        EncryptedPrefs.SetFloat("half", 0.5f);
        EncryptedPrefs.SetString("empty", "");

        Assert.Equal(("0,5", 0.5f), (EncryptedPrefs.GetString("half"), EncryptedPrefs.GetFloat("half")));
        Assert.Equal((9, 9), (EncryptedPrefs.GetInt("half", 9), EncryptedPrefs.GetInt("missing", 9)));
        // A stored empty text reads like a missing one.
        Assert.Equal("default", EncryptedPrefs.GetString("empty", "default"));
        Assert.Empty(world.Log.Lines);
    }

    /// <summary>
    /// The first text is no Base64, and the second decodes to 3 bytes, which is no full cipher
    /// block.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    public void A_damaged_entry_is_logged_once_and_reads_as_the_default(string damaged)
    {
        using var world = new WorldDriver();
        Settings.Set(LangDigest, damaged);

        Assert.Equal("en", EncryptedPrefs.GetString("lang", "en"));
        Assert.Equal(3, EncryptedPrefs.GetInt("lang", 3));
        // Two reads leave one log line, which names the entry in plain text. The damaged text
        // stays in the store.
        Assert.Contains("lang", Assert.Single(world.Log.Lines).Message);
        Assert.Equal(damaged, Settings.GetText(LangDigest));
    }
}
