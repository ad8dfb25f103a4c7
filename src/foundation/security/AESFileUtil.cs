namespace RIdezuv.Security;

/// <summary>Whole files in the form that <see cref="AESUtil"/> gives.</summary>
/// <remarks>Read as <see cref="DESFileUtil"/> reads, and within its bound.</remarks>
public static class AESFileUtil
{
    public static string ReadAllText(string path, string key, string iv) =>
        AESUtil.Decrypt(Disk.Current.ReadText(path, DESFileUtil.LargestFile), key, iv);

    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        AESUtil.Decrypt(Disk.Current.Read(path, DESFileUtil.LargestFile), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        SafeFile.Replace(path, AESUtil.Encrypt(text, key, iv));

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        SafeFile.Replace(path, AESUtil.Encrypt(bytes, key, iv));
}
