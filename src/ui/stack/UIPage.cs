namespace KUI;

/// <summary>The groups that are visible together, from the bottom one to the top one.</summary>
public sealed class UIPage : List<UIGroup>
{
    /// <summary>It has been told of a page above it, and not yet that this has gone.</summary>
    internal bool IsCovered { get; private set; }

    /// <summary>Those whose instance still exists. A callback may open or close groups during the walk.</summary>
    internal IEnumerable<UIItem> Items =>
        ToArray().Where(Contains).SelectMany(group => group).Where(item => item.Instance.Exists());

    public void SendBeenCover()
    {
        IsCovered = true;
        foreach (var item in Items)
            item.SendBeenCover();
    }

    public void SendDeCover()
    {
        IsCovered = false;
        foreach (var item in Items)
            item.SendDeCover();
    }

    internal void SetActive(bool active)
    {
        foreach (var item in Items)
            item.Instance.Active = active;
    }
}
