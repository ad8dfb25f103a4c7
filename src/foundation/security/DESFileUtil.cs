namespace RIdezuv.Security;

/// <summary>Whole files in the form that <see cref="DESUtil"/> gives.</summary>
/// <remarks>
/// A file is read only where it is a regular file, or a link to one, of at most <see cref="LargestFile"/> bytes;
/// anything else raises <see cref="UnfitFileException"/> unread.
/// </remarks>
public static class DESFileUtil
{
    /// <summary>
    /// The largest file that is read. The patch index, the largest that the game keeps, is a few hundred kilobytes,
    /// so one beyond this is damage, and would only fill the memory.
    /// </summary>
    public const long LargestFile = 64 << 20;

    public static string ReadAllText(string path, string key, string iv) =>
        DESUtil.Decrypt(Disk.Current.ReadText(path, LargestFile), key, iv);

    public static byte[] ReadAllBytes(string path, string key, string iv) =>
        DESUtil.Decrypt(Disk.Current.Read(path, LargestFile), key, iv);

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
        DefaultWrite(target, Disk.Current.ReadText(path, LargestFile));
}
