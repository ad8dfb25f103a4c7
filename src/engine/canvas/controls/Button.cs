namespace Cubefall.Engine;

public class Button : Control, IClickTarget
{
    public event Action? Clicked;

    public override bool Interactable
    {
        set
        {
            base.Interactable = value;
            ShowState();
        }
    }

    /// <summary>The image that shows <see cref="DisabledSprite"/>; by default the button's own.</summary>
    public Image? Face { get; set; }

    /// <summary>Shown while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (TakesInput)
            Clicked?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Face ??= Find<Image>();
        ShowState();
    }

    private void ShowState() => Face?.StandIn = Interactable ? null : DisabledSprite;
}
