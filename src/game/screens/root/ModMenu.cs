namespace UI;

/// <summary>The layer of the boards and dialogs.</summary>
public sealed partial class ModMenu : UIMod<ModMenu>
{
    /// <summary>Whether anything lies over the board.</summary>
    public bool IsDialogOpen => Pages.TryPeek(out var page) && page.Count > 1;

    /// <summary>Closes every board and dialog.</summary>
    public void CloseAll()
    {
        if (Pages.Count > 0)
            BackTo(null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizedDict.Ins.UnLoad();
    }
}
