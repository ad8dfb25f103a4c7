namespace RIdezuv.Security;

/// <summary>Whole files in the form that <see cref="AESUtil"/> gives.</summary>
public static class AESFileUtil
{
    public static string ReadAllText(string path, string key, string iv) =>
        AESUtil.Decrypt(File.ReadAllText(path), key, iv);

    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        AESUtil.Decrypt(File.ReadAllBytes(path), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        SafeFile.Replace(path, AESUtil.Encrypt(text, key, iv));

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        SafeFile.Replace(path, AESUtil.Encrypt(bytes, key, iv));
}
