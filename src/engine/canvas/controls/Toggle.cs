namespace Cubefall.Engine;

/// <summary>A switch that a click flips; in a <see cref="ToggleSet"/>, a tab.</summary>
public sealed class Toggle : Control, IClickTarget
{
    /// <summary>Whether the player or the game changed it.</summary>
    public event Action<bool>? Changed;

    public ToggleSet? Set
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? WhenOn { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? WhenOff { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsSetUp)
                return;
            if (value)
                Set?.SwitchOffAllBut(this);
            Show();
            Changed?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        // The open tab stays open.
        if (TakesInput)
            IsOn = Set is not null || !IsOn;
    }

    protected override void OnEnable() => Show();

    protected override void OnDestroy() => Set = null;

    private void Show()
    {
        WhenOn?.Active = IsOn;
        WhenOff?.Active = !IsOn;
    }
}
