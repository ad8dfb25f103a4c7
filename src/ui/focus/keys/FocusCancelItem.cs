/*
 * Keeps itself in the manager's CancelItems while enabled, and clicks on the back key's release
 * only if ClickEnable allows.
 */
namespace RIdezuv.Focus;

/// <summary>The back key clicks its object.</summary>
public class FocusCancelItem : Component
{
    public FocusRoot? Root;

    public virtual void OnBackUp()
    {
        if (FocusManager.Ins.ClickEnable)
            PointerRouter.Click(Object);
    }

    public virtual void OnBackDown() { }

    public virtual void FindRoot() => Root = Root.IfExists() ?? Object.FindAbove<FocusRoot>();

    protected override void OnEnable()
    {
        FocusManager.Ins.CancelItems.Add(this);
        this.Run(FindRootOncePlaced());
    }

    protected override void OnDisable() => FocusManager.Ins.CancelItems.Remove(this);

    private IEnumerator<Wait> FindRootOncePlaced()
    {
        // Two frames pass before the search, as in FocusItem's registration. A Root that is set
        // and still exists is kept.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        FindRoot();
    }
}
