namespace UI;

public sealed partial class ModMenu
{
    private const float OfflineRewardDelay = 0.5f;

    /// <summary>What start-up shows, in the order that it needs them, for the program to read ahead.</summary>
    public static readonly (string Path, Type Type)[] FirstShown =
    [
        (LoadBoard.Template, typeof(Template)),
        (GameUIInterface.SCENE_MAIN, typeof(Scene)),
        (MainBoard.Template, typeof(Template)),
    ];

    /// <summary>Goes through start-up again, once the old root has been destroyed at the end of this frame.</summary>
    public void StartOver()
    {
        // A fresh one, in case the last is telling of a failure.
        LoadBoard.Hide();
        LoadBoard.Show();
        Clock.Scale = 1;
        // The end of an advert that is showing now would reach the old root, and the effects would stay silent.
        if (AudioManager.Ins.Exists())
            AudioManager.Ins.VideoPlayCancel();
        this.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (Client.Ins.Exists())
                yield return Wait.NextFrame;
            StartUp();
        }
    }

    public IEnumerator<Wait> LoadScene(string sceneName)
    {
        UResources.ReqScene(sceneName);
        var load = Scenes.LoadAsync(sceneName);
        yield return Wait.For(load);
        if (load.HasFailed)
        {
            LoadBoard.ShowFailure(LString.LoadBoard_SceneFailed.ToLocalized(sceneName));
            yield break;
        }

        MainBoard.Show();
        // What a restart closed.
        OwedScreens.ShowAgain();
        yield return Wait.EndOfFrame;
        LoadBoard.Hide();

        yield return Wait.EndOfFrame;
        if (Client.Ins.Toturial.IsToturialOver)
        {
            yield return Wait.Seconds(OfflineRewardDelay);
            // Over the main board, not over a duel or a stage that the player has hurried into.
            while (Client.Ins.Game.Mode != GameMode.Normal || Client.Ins.Game.IsLoadingScene)
                yield return Wait.NextFrame;
            OfflineRewardDialog.Show();
        }
        // In the tutorial the time away is passed over, as it is not offered.
        Client.Ins.Player.SettleOffline();
        if (Client.Ins.Toturial.IsToturialOver)
            // The board's sign-in prompt goes before any notice.
            yield return Wait.Seconds(MainBoard.SignInPromptDelay - OfflineRewardDelay);
        // Also what a game closed too soon did not tell.
        foreach (var notice in SaveNotices.Untold)
        {
            // Start-up's dialogs have had their moment, and a tip of theirs would take the notice's place.
            do yield return Wait.NextFrame;
            while (IsNoticeHidden);
            if (SaveNotices.Text(notice) is not { } text)
            {
                SaveNotices.Told(notice);
                continue;
            }
            CommonTip.ShowNotice(text);
            // Told once it has been read, not as it begins to fade in.
            do yield return Wait.NextFrame;
            while (CommonTip.IsShowing && CommonTip.Ins!.Content.Value == text);
            SaveNotices.Told(notice);
        }
    }

    protected override void OnFirstFrame() => StartUp();

    private static LanguageEnum ChooseLanguage()
    {
        Enum.TryParse(EncryptedPrefs.GetString("lang"), ignoreCase: true, out LanguageEnum stored);
        var wanted = stored == LanguageEnum.unkonwn ? Localization.SystemLang : stored;
        return wanted is LanguageEnum.zh or LanguageEnum.zht ? wanted : LanguageEnum.en;
    }

    // A patch that has broken a dictionary must not keep the game from looking for the one that mends it.
    private static void LoadTexts()
    {
        LocalizedDict.Ins.UnLoad();
        Action[] dictionaries = [LString.Load_TavoText, LString.Load_ScriptText, LString.Load_UIPrefabText];
        foreach (var load in dictionaries)
        {
            try
            {
                load();
            }
            catch (Exception failure) when (failure is JsonException or JInvalidTypeException)
            {
                Log.Error(failure);
            }
        }
    }

    // Those dialogs tell of their coins and diamonds in a tip of their own, as they open and as they pay.
    internal static bool IsNoticeHidden =>
        CommonTip.IsShowing
        || Client.Ins.Sign.isOfflineRewardDialogShow
        || DailySignDialog.Ins is not null
        || Client.Ins.Game.IsLoadingScene;

    private void StartUp()
    {
        try
        {
            Localization.Init(ChooseLanguage());
            try
            {
                Client.Create();
                UpdateManager.Ins.Init(Client.Ins.Config.VersionCode);
            }
            finally
            {
                // Not until an earlier release's patches are gone; and a failure needs texts to be told.
                LoadTexts();
            }
            Client.Ins.Init(OnModulesStarted);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            LoadBoard.ShowFailure(failure.Message);
        }
    }

    private void OnModulesStarted(Exception? failure)
    {
        // On the root, so that a restart ends it.
        if (failure is null)
            Client.Ins.Run(LoadScene(GameUIInterface.SCENE_MAIN));
        else
            LoadBoard.ShowFailure(failure.Message);
        // Also after a failure, which a patch may cure.
        CheckUpdateIfNeed();
    }
}
