using RIdezuv.Data.Json;
using RIdezuv.Http;

namespace RIdezuv.Update;

/// <summary>
/// Keeps the game current. A cycle goes in rounds of a check and a download, until a check finds nothing to fetch and
/// every file sound.
/// </summary>
public sealed partial class UpdateManager : SelfHosted<UpdateManager>
{
    private const int MostFailedRounds = 3;

    private MainPakIndex? _mainPakIndexFromServer;
    private PatchIndex? _patchIndexNew;
    private PatchIndex? _patchIndexLocal;
    private UpdateType _updateType;

    /// <summary>The downloads begun in this cycle since the patch level last rose.</summary>
    private int rounds;
    private int awaited;

    public static new UpdateManager Ins => OnHost("UpdateManager(AUTO)");

    public static string Full_Index_File_Path => ResManager.FullDownloadDir + PatchIndex.INDEX_FILE_NAME;

    public int VersionCode { get; private set; }
    public string CheckUpdateUrl { get; private set; } = "";

    /// <summary>The caller's members, which every check carries.</summary>
    public JObject? CustomData { get; private set; }
    public IUpdateListener? Listener { get; private set; }

    /// <summary>The patch level of the downloaded files; -1 before <see cref="Init"/>.</summary>
    public int PatchVersionCode => _patchIndexLocal?.PatchVersion ?? -1;

    /// <summary>A cycle is under way: a check or a download awaits its answer.</summary>
    public bool IsBusy => awaited > 0;

    public void Init(int versionCode)
    {
        VersionCode = versionCode;
        _patchIndexLocal = UpdateFolder.Open(versionCode);
    }

    public void CheckUpdate(string url, JObject? customData, IUpdateListener? listener)
    {
        (CheckUpdateUrl, CustomData, Listener) = (url, customData, listener);
        CheckUpdate();
    }

    public void CheckUpdate()
    {
        rounds = 0;
        AskServer();
    }

    /// <summary>Opens the page of the package that was last offered.</summary>
    public void GoToMainUpdate()
    {
        if (_mainPakIndexFromServer is not { } offer)
            return;
        if (WebAddress.Parse(offer.URL) is { } page)
            World.Current.Platform.Device.OpenLink(page);
        else
            Listener?.OnError(WebAddress.Refusal(offer.URL));
    }

    private void AskServer()
    {
        Init(VersionCode);
        var question = new JObject { ["version"] = VersionCode, ["patchVersion"] = PatchVersionCode }.Merge(
            CustomData
        );
        HttpManager.Post(CheckUpdateUrl, new() { { "P", question.ToString() } }, Await(OnAnswer));
    }

    private OnHttpResponse Await(OnHttpResponse onResponse)
    {
        awaited++;
        return (error, www) =>
        {
            awaited--;
            onResponse(error, www);
        };
    }

    private void OnAnswer(string? error, Transfer www)
    {
        if (!string.IsNullOrEmpty(error))
            Listener?.OnError(error);
        else if (JObject.OptParse(www.Text, null) is not { } answer)
            Listener?.OnError("The answer is not a JSON object.");
        else if (answer["E"].GetString() is { } refusal)
            Listener?.OnError(refusal);
        else
            Follow(answer["P"].OptObject());
    }

    private void Follow(JObject description)
    {
        _updateType = description["Type"].OptEnum(UpdateType.NoUpdate);
        switch (_updateType)
        {
            case UpdateType.MainPak:
                _mainPakIndexFromServer = new(VersionCode, description);
                Listener?.OnFindMainUpdate(_mainPakIndexFromServer.Info);
                break;
            case UpdateType.Patch when Accept(description) is { } offered:
                Offer(offered);
                break;
            case UpdateType.NoUpdate when Accept(description) is { } offered:
                Verify(offered);
                break;
        }
    }

    // One bad name refuses them all, since a patch is only known to work as a whole.
    private PatchIndex? Accept(JObject description)
    {
        var offered = new PatchIndex(VersionCode, description);
        if (offered.Patches.Keys.FirstOrDefault(name => !UpdateFolder.Allows(name)) is not { } bad)
            return _patchIndexNew = offered;
        _patchIndexNew = null;
        Listener?.OnError($"\"{bad}\" cannot be the name of a patch.");
        return null;
    }

    private void Verify(PatchIndex offered)
    {
        Listener?.OnVerifyStart();
        OrderedDictionary<string, Patch> damaged;
        // A file can go between the look at the folder and the answer.
        try
        {
            damaged = _patchIndexLocal!.VerifyPatches();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Listener?.OnError(failure.Message);
            return;
        }
        if (damaged.Count == 0)
        {
            Listener?.OnVerifySuccess();
            Listener?.OnPassUpdate();
            return;
        }
        offered.SetNewPatches(damaged);
        Offer(offered);
        Listener?.OnVerifyFail();
    }

    private void Offer(PatchIndex offered)
    {
        if (rounds < MostFailedRounds)
            Listener?.OnFindPatchUpdate(offered.PatchInfo, offered.TotalPatchSize);
        else
            Listener?.OnError($"The patch is still not in place after {MostFailedRounds} rounds.");
    }
}
