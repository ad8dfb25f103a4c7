namespace GameClient;

/// <summary>The state of a red dot. A parent is on while any of its children is.</summary>
public sealed class NotifyMark
{
    private readonly List<NotifyMark> parentMarks = [];
    private Action<bool>? handlers;

    /// <summary>A new handler is told the present state at once.</summary>
    public event Action<bool> OnChange
    {
        add
        {
            handlers += value;
            value(IsNotify);
        }
        remove => handlers -= value;
    }

    /// <summary>Setting this tells nobody; <see cref="ChangeNotify"/> does.</summary>
    public bool IsNotify { get; set; }

    public IReadOnlyList<NotifyMark> ParentMarks => parentMarks;

    /// <summary>How many of its children are on.</summary>
    public int SubNotifyCount { get; private set; }

    public static implicit operator bool(NotifyMark? mark) => mark is { IsNotify: true };

    public void ChangeNotify(bool isNotify)
    {
        if (isNotify == IsNotify)
            return;
        IsNotify = isNotify;
        foreach (var parent in parentMarks)
            parent.OnSubNotifyChange(isNotify);
        handlers?.Invoke(isNotify);
    }

    public void SetParentNotify(NotifyMark? parent)
    {
        if (parent is null || parentMarks.Contains(parent))
            return;
        parentMarks.Add(parent);
        if (IsNotify)
            parent.OnSubNotifyChange(true);
    }

    public void OnSubNotifyChange(bool notify)
    {
        SubNotifyCount += notify ? 1 : -1;
        ChangeNotify(SubNotifyCount > 0);
    }

    public void CleanSub()
    {
        SubNotifyCount = 0;
        ChangeNotify(false);
    }

    /// <summary>Turns it off, and then forgets its parents and handlers.</summary>
    public void Reset()
    {
        CleanSub();
        parentMarks.Clear();
        handlers = null;
    }
}
