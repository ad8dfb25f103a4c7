using RIdezuv.Data.Json;
using RIdezuv.Security;

namespace RIdezuv.Update;

/// <summary>A set of patch files: those that the server offers, or those that have been downloaded.</summary>
public sealed class PatchIndex()
{
    public const string INDEX_FILE_NAME = ".patchIndex";

    public PatchIndex(int versionCode, JObject jobj)
        : this()
    {
        Version = jobj["Version"].OptInt(versionCode);
        PatchVersion = jobj["PatchVersion"].OptInt(0);
        PatchInfo = jobj["Info"].GetString();
        PatchBaseURL = jobj["URL"].GetString();
        SetNewPatches(Patch.CreateDicFromJObj(jobj["Patches"].OptObject()));
    }

    /// <summary>The version code of the application that the files belong to.</summary>
    public int Version { get; set; } = -1;

    public int PatchVersion { get; set; }

    /// <summary>The pattern of a download's address: {0} is the patch's name, {1} its version.</summary>
    public string? PatchBaseURL { get; } = "http://patches.invalid/PatchDownload/{0}-{1}";

    public string? PatchInfo { get; } = "默认补丁包更新公告";

    /// <summary>By the name of the file in the update folder.</summary>
    public OrderedDictionary<string, Patch> Patches { get; private set; } = [];

    public float TotalPatchSize { get; private set; }

    /// <summary>The server's entries that are new, newer than the local one, or deletions.</summary>
    public static OrderedDictionary<string, Patch> FilterUpdatePatch(PatchIndex local, PatchIndex server) =>
        new(
            server.Patches.Where(offered =>
                !local.Patches.TryGetValue(offered.Key, out var held)
                || offered.Value.NeedDelete
                || held.Version < offered.Value.Version
            )
        );

    public void CalcTotalSize() =>
        TotalPatchSize = Patches
            .Values.Where(patch => !patch.NeedDelete)
            .Aggregate(0f, (sum, patch) => sum + patch.Size);

    public void UpdatePatch(string name, Patch patch) => Patches[name] = patch;

    public void SetNewPatches(OrderedDictionary<string, Patch> newPatch)
    {
        Patches = newPatch;
        CalcTotalSize();
    }

    public void WriteToFile() =>
        DESFileUtil.DefaultWrite(
            UpdateManager.Full_Index_File_Path,
            new JObject
            {
                ["Version"] = Version,
                ["PatchVersion"] = PatchVersion,
                ["PatchBaseURL"] = PatchBaseURL,
                ["Patches"] = Patch.DicToJObj(Patches),
            }.ToString()
        );

    /// <summary>The entries whose files are not as this index says.</summary>
    public OrderedDictionary<string, Patch> VerifyPatches() =>
        new(Patches.Where(entry => !Matches(UResources.ReqFile(entry.Key), entry.Value)));

    private static bool Matches(FileInfo? file, Patch patch) =>
        file is null
            ? patch.NeedDelete
            : !patch.NeedDelete && MD5Util.EqualIgnoreCase(DigestOf(file), patch.MD5);

    // A file that cannot be read, or is no regular file, matches no digest, and is thrown away as damaged.
    private static string? DigestOf(FileInfo file)
    {
        try
        {
            return MD5Util.GetMD5(Disk.Current.Read(file.FullName, ResManager.LargestDownload));
        }
        catch (UnfitFileException)
        {
            return null;
        }
    }
}
