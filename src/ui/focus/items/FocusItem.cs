using RIdezuv.UI;

namespace RIdezuv.Focus;

/// <summary>Makes its control reachable by the arrows, and turns the OK key into a click on it.</summary>
public partial class FocusItem : CanvasComponent
{
    /// <summary>The automatic choice takes it before any other, even before the one that holds the focus.</summary>
    [RenameAttr("强制优先聚焦")]
    public bool ForceFirstFocus;

    /// <summary>It is the one to return to: set by a click, and cleared by an arrow.</summary>
    [RenameAttr("优先聚焦")]
    public bool FirstFocus;

    /// <summary>The manager keeps that memory too, for the next time that the screen is made.</summary>
    [RenameAttr("跟踪优先聚焦")]
    public bool TraceFirstFocus;

    public FocusRoot? Root;

    /// <summary>Shifts its focus position, in world units.</summary>
    public Vector2 OffsetPos;

    /// <summary>While this is active, the finger points at it instead.</summary>
    public AnchoredRect? ForceFocusPos;

    /// <summary>Whether OK clicks the control.</summary>
    public bool IsShowEffect = true;

    /// <summary>Cleared for one frame to make the finger jump here rather than slide.</summary>
    public bool UseLerpEffect = true;

    public bool IgnoreAlpha;
    public Action? OnLoseFocus;
    public Action? OnGetFocus;

    private Routine? registration;

    /// <summary>Whether it can take the focus now. Setting it works only the item's own switch.</summary>
    public virtual bool IsActive
    {
        get => field && Object.IsActiveInScene && Enabled && LooksUsable;
        set;
    } = true;

    /// <summary>The same for this control in every instance of its screen.</summary>
    public string EncodeString =>
        Root?.Object.Name
        + Transform.Parent?.Parent?.Object.Name
        + Transform.Parent?.Object.Name
        + Object.Name;

    protected bool CanClick => IsShowEffect && FocusManager.Ins.ClickEnable;

    private bool LooksUsable
    {
        get
        {
            var image = Find<Image>();
            if (image is not null && (!image.CatchesPointer || image.IsGrey()))
                return false;
            return IgnoreAlpha
                || image is not { Color.A: <= 0 } && Find<OpacityGroup>() is not { Opacity: <= 0 };
        }
    }

    public virtual void FindRoot() => Root = Root.IfExists() ?? Object.FindAbove<FocusRoot>();

    /// <summary>Its middle, in the world.</summary>
    /// <param name="ignorePos">Leaves <see cref="ForceFocusPos"/> out of account.</param>
    public virtual Vector3 GetFocusPos(bool ignorePos)
    {
        var place = !ignorePos && ForceFocusPos.IfExists() is { Object.Active: true } forced ? forced : Frame;
        return place.PointToWorld(new(place.Area.Center, 0)) + new Vector3(OffsetPos, 0);
    }

    public virtual void OnPointerDown() { }

    public virtual void OnPointerUp() => DoPointerClick();

    /// <summary>OK was released, too soon after the last click to count.</summary>
    public virtual void OnPointerDropped() { }

    public virtual void DoPointerClick()
    {
        if (CanClick)
            PointerRouter.Click(Object);
        FocusManager.Ins.CanUpdate = true;
        HoldFirst();
    }

    public virtual void OnFocused()
    {
        if (FocusManager.Ins.ClickEnable)
            OnGetFocus?.Invoke();
        PointerRouter.Selected = null;
    }

    public virtual void OnLostFocuse()
    {
        if (FocusManager.Ins.ClickEnable)
            OnLoseFocus?.Invoke();
    }

    public void HoldFirst()
    {
        FirstFocus = true;
        if (TraceFirstFocus)
            FocusManager.Ins.AddFirstFocus(EncodeString);
    }

    public void ReleaseFirst()
    {
        FirstFocus = false;
        if (TraceFirstFocus)
            FocusManager.Ins.RemoveFirstFocus(EncodeString);
    }

    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnEnable() => BeginRegistration();

    protected override void OnDisable()
    {
        // A registration that is cut short must not hold up the automatic choice for good.
        if (registration is not null)
        {
            registration.Stop();
            registration = null;
            FocusManager.Ins.CanUpdate = true;
        }
        FocusManager.Ins.UnRegister(Root, this);
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        if (IsActive)
            BeginRegistration();
    }

    private void BeginRegistration()
    {
        registration?.Stop();
        registration = this.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            FocusManager.Ins.CanUpdate = false;
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            registration = null;
            FindRoot();
            FocusManager.Ins.Register(Root, this, static () => FocusManager.Ins.CanUpdate = true);
        }
    }
}
