/*
 * Polls the key state once per frame and raises an event for each key group that went down or came
 * up. The arrows, menu and home act on release, while OK and back report both edges. Releases of
 * OK also pass through ReleaseOk, which uses the time gathered in delayTime to choose between
 * OnPointerUp and OnPointerDropped.
 */
namespace RIdezuv.Focus;

/// <summary>Turns the keys of a keyboard, a remote or a gamepad into events. "Pointer" stands for the OK key.</summary>
public sealed class FocusInputListener : Singleton<FocusInputListener>, IFrameStep
{
    private static readonly Key[] okKeys = [Key.Enter, Key.PadConfirm, Key.RemoteOk];
    private static readonly Key[] backKeys = [Key.Escape, Key.Pause, Key.PadBack, Key.PadCancel];

    /// <summary>
    /// Seconds since the last counted release of OK, capped at PointerDownDelay. It starts at zero,
    /// so a release in the first 0.3 seconds is dropped too.
    /// </summary>
    private float delayTime;

    public event Action? OnLeft,
        OnRight,
        OnUp,
        OnDown;
    public event Action? OnPointerDown,
        OnPointerUp;

    /// <summary>In place of <see cref="OnPointerUp"/>, for a release that came too soon after the last.</summary>
    public event Action? OnPointerDropped;
    public event Action? OnBackDown,
        OnBackUp,
        OnMenu,
        OnHome;

    /// <summary>The least time between two clicks, in seconds.</summary>
    public float PointerDownDelay => 0.3f;

    public bool IsLeftArrow => Input.WasReleased(Key.Left);
    public bool IsRightArrow => Input.WasReleased(Key.Right);
    public bool IsUpArrow => Input.WasReleased(Key.Up);
    public bool IsDownArrow => Input.WasReleased(Key.Down);
    public bool IsPointerDown => Array.Exists(okKeys, Input.WasPressed);
    public bool IsPointerUp => Array.Exists(okKeys, Input.WasReleased);
    public bool IsBackDown => Array.Exists(backKeys, Input.WasPressed);
    public bool IsBackUp => Array.Exists(backKeys, Input.WasReleased);
    public bool IsMenuUp => Input.WasReleased(Key.Menu) || Input.WasReleased(Key.RightControl);
    public bool IsHomeUp => Input.WasReleased(Key.Home);

    void IFrameStep.OnFrame()
    {
        // Unscaled time keeps the delay running when game time is slowed or stopped.
        delayTime = Math.Min(delayTime + Clock.UnscaledDelta, PointerDownDelay);
        RaiseIf(IsRightArrow, OnRight);
        RaiseIf(IsUpArrow, OnUp);
        RaiseIf(IsLeftArrow, OnLeft);
        RaiseIf(IsDownArrow, OnDown);
        // Down goes before up, so a tap that begins and ends within one frame still arrives in
        // order.
        RaiseIf(IsPointerDown, OnPointerDown);
        if (IsPointerUp)
            ReleaseOk();
        RaiseIf(IsBackDown, OnBackDown);
        RaiseIf(IsBackUp, OnBackUp);
        RaiseIf(IsMenuUp, OnMenu);
        RaiseIf(IsHomeUp, OnHome);
    }

    private static void RaiseIf(bool happened, Action? listeners)
    {
        if (happened)
            listeners?.Invoke();
    }

    private void ReleaseOk()
    {
        if (delayTime < PointerDownDelay)
        {
            // The timer is not reset here: after a click, a release at 0.2 seconds is dropped, but
            // one at 0.35 counts.
            OnPointerDropped?.Invoke();
            return;
        }
        delayTime = 0;
        OnPointerUp?.Invoke();
    }
}
