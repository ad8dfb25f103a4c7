/*
 * Connects the listener's events to the focus. Pointer events go to the current item, back, menu
 * and home to the last entry of their lists, and arrows to Move. The handlers look up their target
 * at each event, so subscribing once is enough when focus or lists change.
 */
namespace RIdezuv.Focus;

public sealed partial class FocusManager
{
    private FocusInputListener listener = null!;
    private bool isListening;

    // Of each kind of target, the one that was enabled last answers the key.
    public List<FocusCancelItem> CancelItems { get; } = [];
    public List<FocusMenuItem> MenuItems { get; } = [];
    public List<FocusHomeItem> HomeItems { get; } = [];

    public List<FocusShieldCancelItem> ShieldCancelItems { get; } = [];

    /// <summary>
    /// While a shield is listed, the last cancel item answers only if its root is also the top
    /// group's.
    /// </summary>
    private FocusCancelItem? BackTarget =>
        CancelItems is [.., var last]
        && (ShieldCancelItems.Count == 0 || LastFocusContainer is { } top && top.Root == last.Root)
            ? last
            : null;

    private void ListenToKeys()
    {
        // Switched off and on again, it must not act twice on each key.
        if (isListening)
            return;
        isListening = true;

        listener.OnPointerDown += () => CurrentFocusItem?.OnPointerDown();
        listener.OnPointerUp += () => CurrentFocusItem?.OnPointerUp();
        listener.OnPointerDropped += () => CurrentFocusItem?.OnPointerDropped();
        listener.OnBackDown += () => BackTarget?.OnBackDown();
        listener.OnBackUp += () => BackTarget?.OnBackUp();
        listener.OnMenu += () => MenuItems.LastOrDefault()?.OnMenu();
        listener.OnHome += () => HomeItems.LastOrDefault()?.OnHome();
        listener.OnLeft += () => Move(FocusDirType.Left);
        listener.OnRight += () => Move(FocusDirType.Right);
        listener.OnUp += () => Move(FocusDirType.Up);
        listener.OnDown += () => Move(FocusDirType.Down);
    }

    private void Move(FocusDirType direction)
    {
        // With nothing focused, an arrow moves nowhere and only asks for the automatic choice, so
        // the first press brings the focus up.
        if (CurrentFocusItem is { } current)
            Focus(current.Get(direction, CurrentFocusItems));
        else
            OnUpdateList();
    }
}
