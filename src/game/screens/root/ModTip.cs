namespace UI;

/// <summary>The layer of the floating tip, above all others.</summary>
public sealed class ModTip : UIMod<ModTip>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Settings.SaveFailed += TellOf;
    }

    protected override void OnDestroy()
    {
        Settings.SaveFailed -= TellOf;
        base.OnDestroy();
    }

    // A full disk may have room again by the next save, but a path stays too long for as long as the folder is used.
    private void TellOf(Exception failure)
    {
        if (failure is PathTooLongException)
            this.Run(TellWhenSeen());
    }

    // The first save comes before the texts are loaded, and the loading board and start-up's dialogs would hide it.
    private static IEnumerator<Wait> TellWhenSeen()
    {
        while (LoadBoard.Ins is not null || !Client.Ins.Exists() || ModMenu.IsNoticeHidden)
            yield return Wait.NextFrame;
        CommonTip.ShowNotice(LString.Settings_PathTooLong.ToLocalized());
    }
}
