namespace RIdezuv.Focus;

/// <summary>
/// Lets a remote or a gamepad work the screens, through the one control that holds the focus. It does nothing
/// until <see cref="Enable"/> is set, and the game never sets it.
/// </summary>
public sealed partial class FocusManager : SelfHosted<FocusManager>, ILateFrameStep
{
    private const int FramesOfDelay = 4;

    public Action? OnLoseFocus;
    public Action<FocusItem>? OnGetFocus;

    private readonly HashSet<string> FirstFocusItems = [];
    private bool _needUpdate;

    public static new FocusManager Ins => OnHost("FocusManager(AUTO)");

    /// <summary>Items register only while it is set. Clearing it leaves the keys acting on those that have.</summary>
    public bool Enable
    {
        get;
        set
        {
            if (value && !field)
                InitFocus();
            field = value;
        }
    }

    /// <summary>Whether items may click and tell of their focus.</summary>
    public bool ClickEnable { get; set; }

    /// <summary>False while an item is registering, so that no choice is made from half a screen.</summary>
    public bool CanUpdate { get; set; }

    public FocusItem? CurrentFocusItem
    {
        get => field.IfExists();
        private set;
    }

    public void Focus(FocusItem? item)
    {
        item = item.IfExists();
        if (item == CurrentFocusItem)
            return;
        CurrentFocusItem?.OnLostFocuse();
        CurrentFocusItem = item;
        item?.OnFocused();
        if (item is null)
            OnLoseFocus?.Invoke();
        else
            OnGetFocus?.Invoke(item);
    }

    /// <summary>Waits out a registration, and gives way if another group has taken the focus by then.</summary>
    public void FocusDelayed(FocusItem? item)
    {
        this.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var frame = 0; frame < FramesOfDelay; frame++)
                yield return Wait.NextFrame;
            if (CurrentFocusItem is not { } current || !item.Exists() || current.Root == item.Root)
                Focus(item);
        }
    }

    /// <summary>Remembers a control by its <see cref="FocusItem.EncodeString"/>, which outlives its screen.</summary>
    public void AddFirstFocus(string encoded) => FirstFocusItems.Add(encoded);

    public void RemoveFirstFocus(string encoded) => FirstFocusItems.Remove(encoded);

    public bool ContainsFirstFocus(string encoded) => FirstFocusItems.Contains(encoded);

    /// <summary>Asks for the automatic choice at the end of this frame.</summary>
    public void OnUpdateList() => _needUpdate = CanUpdate;

    void ILateFrameStep.OnLateFrame()
    {
        if (!_needUpdate)
            return;
        _needUpdate = false;
        var choice = LastFocusItems is { } items ? ChooseAmong(items) : null;
        choice?.UseLerpEffect = false;
        Focus(choice);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        listener = Object.Add(new FocusInputListener());
    }

    private void InitFocus()
    {
        OnLoseFocus?.Invoke();
        CanUpdate = ClickEnable = true;
        ListenToKeys();
        OnGetFocus = static item => FocusFinger.Ins?.SetData(item);
    }

    private FocusItem ChooseAmong(List<FocusItem> items) =>
        items.Find(item => item.IsActive && item.ForceFirstFocus)
        ?? items.Find(item => item == CurrentFocusItem)
        ?? items.Find(item => item.IsActive && (item.FirstFocus || ContainsFirstFocus(item.EncodeString)))
        ?? items[0];
}
