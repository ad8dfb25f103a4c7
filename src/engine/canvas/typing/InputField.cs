using System.Text;

namespace Cubefall.Engine;

/// <summary>One line for the player to type in. It is being edited for as long as it is the selected control.</summary>
public sealed class InputField : Control, IPressTarget, IClickTarget, IFrameStep, IResizeStep
{
    private static readonly Rune dot = new('•');

    private readonly EditedLine line = new();
    private LineWindow? window;
    private Caret caret = null!;
    private string composition = "";
    private Rect? announcedArea;
    private long selectedInFrame;

    /// <summary>Shows the stretch of the value that fits in its rectangle.</summary>
    public required Text Display { get; set; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that it takes; 0 for no limit.</summary>
    public int Limit
    {
        get => line.Limit;
        set => line.Limit = value;
    }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public string Value
    {
        get => line.Value;
        set
        {
            if (value == Value)
                return;
            line.ReplaceAll(value);
            Show();
        }
    }

    public bool IsEditing { get; private set; }

    public override void OnSelected()
    {
        IsEditing = TakesInput;
        selectedInFrame = Clock.Frame;
        Show();
    }

    public override void OnDeselected()
    {
        if (!IsEditing)
            return;
        (IsEditing, composition) = (false, "");
        Announce(null);
        Show();
    }

    void IPressTarget.OnPressBegin(PointerEvent pointer)
    {
        if (!IsEditing || composition != "")
            return;
        line.Caret = window!.CaretAt(pointer.PointIn(Display.Transform).X - Display.Area.X);
        Show();
    }

    void IPressTarget.OnPressEnd(PointerEvent pointer) { }

    // A key can click it too, with no press to select it first.
    void IClickTarget.OnClick(PointerEvent pointer) => PointerRouter.Selected = Object;

    void IResizeStep.OnResized() => Show();

    void IFrameStep.OnFrame()
    {
        if (!TakesInput)
            EndEditing();
        // The keys of the frame that selected it came before, and one may be the Enter that did so.
        for (var i = 0; i < Input.Typing.Count && IsEditing && Clock.Frame > selectedInFrame; i++)
            Follow(Input.Typing[i]);
        if (IsEditing)
            Announce(ScreenArea());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Display.Align, Display.Wraps, Display.Shrinks, Display.ReadsTags) = (
            Alignment.Left,
            false,
            false,
            false
        );
        window = new(Display);
        caret = Caret.In(Display);
        Show();
    }

    protected override void OnDisable() => EndEditing();

    private void EndEditing()
    {
        OnDeselected();
        if (PointerRouter.Selected == Object)
            PointerRouter.Selected = null;
    }

    private void Follow(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.TextComposed composed:
                composition = composed.Text;
                break;
            case InputEvent.TextTyped typed:
                composition = "";
                line.Insert(typed.Text);
                break;
            // While a word is being put together, the keys are the input method's.
            case InputEvent.KeyChanged { IsDown: true, Key: var key } when composition == "":
                if (key is Key.Enter or Key.Escape)
                {
                    EndEditing();
                    return;
                }
                line.Follow(key);
                break;
        }
        Show();
    }

    private void Show()
    {
        if (window is null)
            return;
        Rune[] composed = [.. composition.EnumerateRunes()];
        Rune[] shown = [.. line.Characters[..line.Caret], .. composed, .. line.Characters[line.Caret..]];
        if (IsMasked)
            Array.Fill(shown, dot);
        window.Show(shown, IsEditing ? line.Caret + composed.Length : 0);
        caret.Show(IsEditing ? window.CaretX : null);
        Placeholder?.Active = shown.Length == 0;
    }

    private Rect? ScreenArea() =>
        Object.FindAbove<Canvas>()?.Camera is { } camera
            ? Rect.Between(
                camera.ToScreen(Transform.PointToWorld(new(Area.Min, 0))).AsVector2(),
                camera.ToScreen(Transform.PointToWorld(new(Area.Max, 0))).AsVector2()
            )
            : null;

    private void Announce(Rect? area)
    {
        if (area != announcedArea)
            World.Current.Platform.Device.TypingArea = announcedArea = area;
    }
}
