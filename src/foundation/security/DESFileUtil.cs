namespace RIdezuv.Security;

/// <summary>Whole files in the form that <see cref="DESUtil"/> gives.</summary>
public static class DESFileUtil
{
    public static string ReadAllText(string path, string key, string iv) =>
        DESUtil.Decrypt(File.ReadAllText(path), key, iv);

    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        DESUtil.Decrypt(File.ReadAllBytes(path), key, iv);

    public static void WriteAllText(string path, string text, string key, string iv) =>
        SafeFile.Replace(path, DESUtil.Encrypt(text, key, iv));

    public static void WriteAllBytes(string path, byte[] bytes, string key, string iv) =>
        SafeFile.Replace(path, DESUtil.Encrypt(bytes, key, iv));

    public static string DefaultRead(string path) => ReadAllText(path, DESKey.DefaultKey, DESKey.DefaultIV);

    public static void DefaultWrite(string path, string text) =>
        WriteAllText(path, text, DESKey.DefaultKey, DESKey.DefaultIV);

    public static void DefaultDecrypt(string path, string target) =>
        SafeFile.Replace(target, DefaultRead(path));

    public static void DefaultEncrypt(string path, string target) =>
        DefaultWrite(target, File.ReadAllText(path));
}
