namespace UI;

/// <summary>Closes the screen that it is on. Escape works that of the top dialog, and never closes a board.</summary>
public sealed class MenuBackBtn : Component, IClickTarget, IFrameStep
{
    // Once the top dialog has closed, the next is on top in the very same frame.
    private static readonly WorldLocal<long?> escapedFrame = new();

    /// <summary>False parks the screen for the next time.</summary>
    public bool destroy = true;

    public bool dontRespondToEscapeKey;

    /// <summary>Called in place of closing, for a dialog that has an answer to give and closes itself.</summary>
    public Action? Instead;

    private UIStack? Stack => Object.FindAbove<UIStack>();

    // A page's first group is its board.
    private bool IsOnTopDialog =>
        Stack is { } stack
        && stack.Pages.TryPeek(out var page)
        && page is [_, .., var top]
        && top.Exists(item => Transform.IsWithin(item.Instance.Transform));

    // By the loading board, the busy indicator or an advert.
    private bool IsLayerCovered =>
        CanvasRaycast.At(Screen.Size / 2) is { } hit && hit.FindAbove<UIStack>() != Stack;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Control.IsOffOn(Object))
            return;
        if (Instead is not null)
        {
            Instead();
            return;
        }
        Stack?.Close(Object, destroy);
        Clock.Scale = 1;
    }

    void IClickTarget.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    /// <summary>Whether Escape was released in this frame and nothing has answered it yet; it is answered now.</summary>
    public static bool TakeEscape()
    {
        if (!Input.WasReleased(Key.Escape) || escapedFrame.Value == Clock.Frame)
            return false;
        escapedFrame.Value = Clock.Frame;
        return true;
    }

    void IFrameStep.OnFrame()
    {
        if (dontRespondToEscapeKey || !IsOnTopDialog || IsLayerCovered || !TakeEscape())
            return;
        OnPointerClick(default);
    }
}
