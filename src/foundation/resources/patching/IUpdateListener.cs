namespace RIdezuv.Update;

/// <summary>Hears every stage of an update, and decides whether to go on with what is found.</summary>
public interface IUpdateListener
{
    /// <summary>There is nothing to fetch, and every downloaded file is sound.</summary>
    void OnPassUpdate();

    void OnFindMainUpdate(string info);

    /// <summary>The server lists patches, or downloaded files are damaged.</summary>
    void OnFindPatchUpdate(string? info, float size);

    /// <param name="currentPatch">Counted from 1.</param>
    void OnPatchDownloadProgress(
        string patchName,
        float currentProgress,
        int currentPatch,
        int totalPatch
    ) { }

    void OnPatchDownloadFail(string error) { }

    void OnPatchDownloadFinish() { }

    void OnVerifyStart() { }

    void OnVerifyFail() { }

    void OnVerifySuccess() { }

    /// <summary>The check has failed, or its answer cannot be followed.</summary>
    void OnError(string error);
}
