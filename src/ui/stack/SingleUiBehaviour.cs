namespace KUI;

/// <summary>A screen that others can reach while it is shown.</summary>
public class SingleUiBehaviour<T> : UIBehaviour
    where T : SingleUiBehaviour<T>
{
    private static readonly WorldLocal<T?> shown = new();

    /// <summary>The one shown last, also while it is paused or covered; null once that has closed.</summary>
    public static T? Ins => shown.Value.IfExists();

    public override void OnUIShow(object?[] args)
    {
        shown.Value = (T)this;
        base.OnUIShow(args);
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        if (shown.Value == this)
            shown.Value = null;
    }
}
