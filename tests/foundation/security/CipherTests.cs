/*
 * Checks the AES, DES and MD5 helpers on texts, bytes, files and form fields, and through two
 * sample components. Tests with the fixed keys below compare against known ciphertexts, which
 * catches a change of mode, padding or encoding that a round trip would miss. Tests with the
 * default keys encrypt and decrypt again instead. Those that need files, the log or a scene create
 * a WorldDriver first.
 */
using System.Security.Cryptography;
using System.Text;
using RIdezuv.Data.Json;
using RIdezuv.Security;

namespace Cubefall.Foundation.Tests;

/// <summary>The expected ciphertexts and digests come from the openssl command line.</summary>
public class CipherTests
{
    /// <summary>
    /// All four texts are ASCII, so characters equal bytes: 16 for the AES key and IV, 8 for DES.
    /// AesKey written twice gives the 32 bytes of a 256-bit key.
    /// </summary>
    private const string AesKey = "0123456789abcdef";
    private const string AesIv = "fedcba9876543210";
    private const string DesKey = "k3y-Text";
    private const string DesIv = "iv-8byte";

    /// <summary>
    /// Zeros are added only up to the next full block of 16 bytes. Empty text therefore stays
    /// empty, 16 bytes give one block, which is 24 Base64 characters, and 17 bytes give two blocks,
    /// which is 44.
    /// </summary>
    [Theory]
    [InlineData("", AesKey, "")]
    [InlineData("héllo 世界", AesKey, "W4pHlX69+RoR5OkGYKzs/l==")]
    [InlineData("exactly 16 bytes", AesKey, "hjgJI1eq10fXnZC4uufN2b==")]
    [InlineData("seventeen bytes!!", AesKey + AesKey, "XDqAt/5WO43+Uq1lZx13VRqfbtLqUX06H8k4BlyxUaS=")]
    public void AES_pads_with_zeros_and_gives_Base64_in_both_forms(string plain, string key, string secret)
    {
        Assert.Equal(secret, AESUtil.Encrypt(plain, key, AesIv));
        Assert.Equal(plain, AESUtil.Decrypt(secret, key, AesIv));
        // The byte form returns the characters of the Base64 text as bytes, not the raw
        // ciphertext.
        Assert.Equal(Utf8(secret), AESUtil.Encrypt(Utf8(plain), key, AesIv));
        Assert.Equal(Utf8(plain), AESUtil.Decrypt(Utf8(secret), key, AesIv));
    }

    /// <summary>
    /// Padding is added even to full blocks of 8 bytes: empty text gives one block and "8 bytes!"
    /// gives two.
    /// </summary>
    [Theory]
    [InlineData("", "mfMDh8jO6wI=")]
    [InlineData("8 bytes!", "hElTq2Lwt+WI0K68sM6Vkg==")]
    [InlineData("héllo 世界", "hgJUTaLPtfKHPRftFXtZLA==")]
    public void DES_always_pads_and_gives_raw_bytes_in_the_byte_form(string plain, string secret)
    {
        Assert.Equal(secret, DESUtil.Encrypt(plain, DesKey, DesIv));
        Assert.Equal(plain, DESUtil.Decrypt(secret, DesKey, DesIv));
        // Differs from AES, whose byte form holds Base64.
        Assert.Equal(Convert.FromBase64String(secret), DESUtil.Encrypt(Utf8(plain), DesKey, DesIv));
    }

    [Fact]
    public void Damaged_ciphertext_and_wrong_keys_raise()
    {
        Assert.Throws<FormatException>(() => AESUtil.Decrypt("not Base64!", AesKey, AesIv));
        // "AAAA" is valid Base64 but decodes to 3 bytes, which is no full block.
        Assert.ThrowsAny<CryptographicException>(() => AESUtil.Decrypt("AAAA", AesKey, AesIv));
        Assert.ThrowsAny<CryptographicException>(() => AESUtil.Encrypt("text", "short", AesIv));
        // This is the ciphertext of the empty text. A wrong key shows itself only through the
        // padding, which another key could match by chance, so a new pair of values must be tried
        // before it is relied on.
        Assert.ThrowsAny<CryptographicException>(() => DESUtil.Decrypt("mfMDh8jO6wI=", "otherKey", DesIv));
    }

    [Fact]
    public void Files_go_through_the_default_keys_and_back_unchanged()
    {
        using var world = new WorldDriver();
        var (plain, secret) = (
            Path.Combine(DataFolder.Path, "plain"),
            Path.Combine(DataFolder.Path, "secret")
        );

        DESFileUtil.DefaultWrite(secret, "héllo 世界");
        DESFileUtil.DefaultDecrypt(secret, plain);
        // The digest covers the exact bytes, so another encoding or an added byte order mark would
        // show.
        Assert.Equal("43bc99102ce99a607b562e210927ab2c", MD5Util.GetMD5ForFile(plain));

        // The AES file holds Base64, which is why it can be read as text and passed to the text
        // form.
        AESFileUtil.WriteAllBytes(secret, File.ReadAllBytes(plain), AESKey.DefaultKey, AESKey.DefaultIV);
        Assert.Equal("héllo 世界", AESUtil.DefaultDecrypt(File.ReadAllText(secret)));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file too large")]
    public void A_ciphered_file_that_is_no_regular_file_or_too_large_is_refused_unread(string obstacle)
    {
        using var world = new WorldDriver();
        var secret = Path.Combine(DataFolder.Path, "secret");
        if (obstacle == "a folder")
            Directory.CreateDirectory(secret);
        else
            using (var huge = File.Create(secret))
                huge.SetLength(DESFileUtil.LargestFile + 1);

        // Both ciphers refuse a folder and a file one byte above DESFileUtil.LargestFile with the
        // same exception.
        Assert.Throws<UnfitFileException>(() => DESFileUtil.DefaultRead(secret));
        Assert.Throws<UnfitFileException>(() =>
            AESFileUtil.ReadAllBytes(secret, AESKey.DefaultKey, AESKey.DefaultIV)
        );
    }

    [Fact]
    public void The_AES_sample_logs_its_results_and_insists_on_a_JSON_object()
    {
        using var world = new WorldDriver();
        // "[1]" is valid JSON but an array. Decry logs the decrypted text before it insists on an
        // object, so the text is in the log although the call throws.
        var sample = world.Create("""<Object><AESTest toEncry="[1]" /></Object>""").Get<AESTest>();

        sample.Encry();

        Assert.Throws<JsonException>(sample.Decry);
        Assert.Equal("[1]", world.Log.Lines[^1].Message);
    }

    [Fact]
    public void The_DES_sample_shows_a_text_and_a_ciphertext_that_belong_together()
    {
        using var world = new WorldDriver();
        Scenes.Load("Samples/Ciphers");
        // The scene stores both the text and its ciphertext, so changing one of them or the keys
        // means changing the other too.
        var sample = Scenes.FindObject("DES")!.Get<DESTest>();

        sample.Encry();
        Assert.Equal(sample.toDecry, world.Log.Lines[^1].Message);
        sample.Decry();
        Assert.Equal(sample.toEncry, world.Log.Lines[^1].Message);
    }

    [Fact]
    public void A_form_field_hides_its_value_and_on_request_its_name()
    {
        using var world = new WorldDriver();
        var form = new FormFields();

        form.AddFieldAES("user", "ann");
        form.AddFieldAESAll("pin", "1234");

        // AddFieldAES leaves the name readable, while AddFieldAESAll enciphers name and value, so
        // only the second key has to be decrypted here.
        Assert.Equal(["user", "pin"], new[] { form[0].Key, AESUtil.DefaultDecrypt(form[1].Key) });
        Assert.Equal(["ann", "1234"], form.Select(field => AESUtil.DefaultDecrypt(field.Value)));
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
