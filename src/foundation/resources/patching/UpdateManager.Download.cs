using System.Globalization;
using RIdezuv.Http;
using RIdezuv.Security;

namespace RIdezuv.Update;

public sealed partial class UpdateManager
{
    /// <summary>Fetches, one at a time, what the last check found, and then checks again.</summary>
    public void GotoPatchUpdate()
    {
        if (_patchIndexNew is not { } offered || _patchIndexLocal is null)
            return;
        rounds++;
        var entries =
            _updateType == UpdateType.NoUpdate
                ? offered.Patches
                : PatchIndex.FilterUpdatePatch(_patchIndexLocal, offered);
        Continue(new(offered, new(entries)));
    }

    private void Continue(DownloadRun run)
    {
        while (run.Done < run.Entries.Count)
        {
            var (name, patch) = run.Entries.GetAt(run.Done);
            var number = ++run.Done;
            if (!patch.NeedDelete)
            {
                HttpManager.Get(AddressOf(run.Offered, name, patch), Await(OnDownloaded), Report);
                return;
            }
            if (!Store(() => UpdateFolder.Delete(name)))
                return;
            Report(1);

            void Report(float progress) =>
                Listener?.OnPatchDownloadProgress(name, progress, number, run.Entries.Count);

            void OnDownloaded(string? error, Transfer www)
            {
                if (!string.IsNullOrEmpty(error))
                {
                    Listener?.OnPatchDownloadFail(error);
                }
                else if (!MD5Util.EqualIgnoreCase(MD5Util.GetMD5(www.Bytes), patch.MD5))
                {
                    // Fetching it again at once would bring the same bytes; the next check may find them mended.
                    Listener?.OnPatchDownloadFail($"\"{name}\" does not match its digest.");
                }
                else if (Store(() => UpdateFolder.Write(name, www.Bytes)))
                {
                    Continue(run);
                }
            }

            bool Store(Action changeFile) =>
                Record(local =>
                {
                    changeFile();
                    local.UpdatePatch(name, patch);
                });
        }
        Finish(run.Offered.PatchVersion);
    }

    private void Finish(int patchVersion)
    {
        var hasRisen = patchVersion > PatchVersionCode;
        if (!Record(local => local.PatchVersion = patchVersion))
            return;
        if (hasRisen)
            rounds = 0;
        ResManager.Ins.ReadDownloadDir();
        Listener?.OnPatchDownloadFinish();
        AskServer();
    }

    /// <summary>Makes a change and writes the index; a disk that will not have it ends the run.</summary>
    private bool Record(Action<PatchIndex> change)
    {
        var local = _patchIndexLocal!;
        try
        {
            change(local);
            // From the first entry on, or the start after an interrupted run would throw its files away.
            local.Version = VersionCode;
            local.WriteToFile();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Listener?.OnPatchDownloadFail(failure.Message);
            return false;
        }
    }

    private static string AddressOf(PatchIndex offered, string name, Patch patch) =>
        (offered.PatchBaseURL ?? "")
            .Replace("{1}", patch.Version.ToString(CultureInfo.InvariantCulture))
            .Replace("{0}", name);

    private sealed record DownloadRun(PatchIndex Offered, OrderedDictionary<string, Patch> Entries)
    {
        public int Done { get; set; }
    }
}
