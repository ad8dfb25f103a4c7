/*
 * A press starts a repeating routine whose ticks run OnDown, and a release clicks through OnDown
 * only if no tick has. Release, dropped release and loss of focus share EndPress, which stops the
 * routine and clears isDown.
 */
namespace RIdezuv.Focus;

/// <summary>Clicks again and again while OK is held. A short press clicks once, on release.</summary>
public sealed class FocusItemPress : FocusItem
{
    public float needWaitforSec = 0.3f;
    public int perSec = 15;

    private Routine? repeating;

    // This press has clicked already.
    private bool isDown;
    /// <summary>
    /// Stays set until the next press, so a release after the focus has gone clicks nothing.
    /// </summary>
    private bool isLoseFocus;

    public override void OnPointerDown()
    {
        if (!CanClick)
            return;
        EndPress();
        isLoseFocus = false;
        repeating = this.Every(needWaitforSec, 1f / perSec, OnDown);
    }

    public override void OnPointerUp()
    {
        if (CanClick && !isDown)
            OnDown();
        EndPress();
    }

    public override void OnPointerDropped() => EndPress();

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        EndPress();
        isLoseFocus = true;
    }

    private void OnDown()
    {
        if (isLoseFocus)
            return;
        isDown = true;
        DoPointerClick();
    }

    private void EndPress()
    {
        repeating?.Stop();
        isDown = false;
    }
}
