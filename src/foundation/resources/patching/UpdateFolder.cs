using System.Security.Cryptography;
using RIdezuv.Data.Json;
using RIdezuv.Security;

namespace RIdezuv.Update;

/// <summary>The downloaded files and their index, as they lie on the disk.</summary>
internal static class UpdateFolder
{
    /// <summary>
    /// Whether a server may have a file of that name written: it stays in the folder, is none of ours, and means the
    /// same file on every system that the game runs on.
    /// </summary>
    public static bool Allows(string name) =>
        name.Length > 0
        // Some file systems drop these from the end of a name, which would make it another.
        && name[^1] is not ('.' or ' ')
        && !name.Any(letter =>
            letter is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|' || char.IsControl(letter)
        )
        && !IsDeviceName(name)
        && !name.Equals(PatchIndex.INDEX_FILE_NAME, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(SafeFile.DraftSuffix, StringComparison.OrdinalIgnoreCase);

    // Windows opens a device for these, whatever follows the first dot.
    private static bool IsDeviceName(string name) =>
        name.Split('.')[0].TrimEnd().ToUpperInvariant()
            is "CON"
                or "PRN"
                or "AUX"
                or "NUL"
                or ['C', 'O', 'M', >= '0' and <= '9']
                or ['L', 'P', 'T', >= '0' and <= '9'];

    /// <summary>Files under a damaged index, or one of another version, cannot be trusted and are thrown away.</summary>
    public static PatchIndex Open(int versionCode)
    {
        if (!File.Exists(UpdateManager.Full_Index_File_Path))
            return new();
        if (ReadIndex(versionCode) is { } index && index.Version == versionCode)
        {
            DropDamaged(index);
            return index;
        }
        Empty();
        return new();
    }

    public static void Write(string name, byte[] bytes)
    {
        SafeFile.Replace(ResManager.FullDownloadDir + name, bytes);
        // A file that the manager has not seen counts as missing, and the next start would throw it away.
        ResManager.Ins.ReadDownloadDir();
    }

    public static void Delete(string name)
    {
        if (!File.Exists(ResManager.FullDownloadDir + name))
            return;
        File.Delete(ResManager.FullDownloadDir + name);
        // The game plays on meanwhile, and must fall back on the built-in resource.
        ResManager.Ins.ReadDownloadDir();
    }

    private static PatchIndex? ReadIndex(int versionCode)
    {
        try
        {
            var text = DESFileUtil.DefaultRead(UpdateManager.Full_Index_File_Path);
            return new(
                versionCode,
                JObject.OptParse(text, null) ?? throw new FormatException("It is no JSON object.")
            );
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or CryptographicException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            UpdaterLog.LogWaring($"The patch index is damaged: {failure.Message}");
            return null;
        }
    }

    // The built-in resource stands in until a check fetches the file again, which offline may be never.
    private static void DropDamaged(PatchIndex index)
    {
        try
        {
            foreach (var name in index.VerifyPatches().Keys.Where(Allows))
                Delete(name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            UpdaterLog.LogException(failure);
        }
    }

    private static void Empty()
    {
        try
        {
            // The index goes last: files without one would be taken for good at the next start.
            foreach (
                var file in Directory
                    .GetFiles(ResManager.FullDownloadDir)
                    .OrderBy(file => Path.GetFileName(file) == PatchIndex.INDEX_FILE_NAME)
            )
                File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            UpdaterLog.LogException(failure);
        }
        ResManager.Ins.ReadDownloadDir();
    }
}
