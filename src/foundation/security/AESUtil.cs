using System.Security.Cryptography;
using System.Text;

namespace RIdezuv.Security;

/// <summary>AES in CBC mode, padded with zeros. Its ciphertext is always Base64, also in the byte forms.</summary>
public static class AESUtil
{
    public static string DefaultEncrypt(string data) => Encrypt(data, AESKey.DefaultKey, AESKey.DefaultIV);

    public static string DefaultDecrypt(string data) => Decrypt(data, AESKey.DefaultKey, AESKey.DefaultIV);

    public static string Encrypt(string data, string key, string iv) =>
        EncryptInternal(Encoding.UTF8.GetBytes(data), key, iv);

    public static byte[] Encrypt(byte[] data, string key, string iv) =>
        Encoding.UTF8.GetBytes(EncryptInternal(data, key, iv));

    public static string Decrypt(string data, string key, string iv) =>
        Encoding.UTF8.GetString(DecryptInternal(data, key, iv));

    public static byte[] Decrypt(byte[] data, string key, string iv) =>
        DecryptInternal(Encoding.UTF8.GetString(data), key, iv);

    /// <summary>The plain bytes. Zeros at their end cannot be told from the padding and go with it.</summary>
    public static byte[] DecryptInternal(string data, string key, string iv)
    {
        using var aes = Cipher(key);
        var padded = aes.DecryptCbc(
            Convert.FromBase64String(data),
            Encoding.UTF8.GetBytes(iv),
            PaddingMode.None
        );
        return padded.AsSpan().TrimEnd((byte)0).ToArray();
    }

    private static string EncryptInternal(byte[] data, string key, string iv)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(data, Encoding.UTF8.GetBytes(iv), PaddingMode.Zeros));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
