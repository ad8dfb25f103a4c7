namespace UI;

/// <summary>How a board turns a held touch into aiming by hand.</summary>
internal sealed class HoldToAim
{
    /// <summary>A shorter touch is a click.</summary>
    private const float HoldSeconds = 0.15f;

    /// <summary>For how long the present touch has been held.</summary>
    private float time;

    public static bool IsHeld => Input.IsAnythingHeld && !Client.Ins.Cannon.IsAnyCannonDrag;

    public bool IsAiming => time > HoldSeconds;

    /// <summary>Counts one more frame of holding, or starts over.</summary>
    public void Count(bool isHeld) => time = isHeld ? time + Clock.Delta : 0;

    /// <summary>Takes command of the cannons or gives it back, and keeps the marker under the pointer.</summary>
    public void Command(AnchoredRect marker)
    {
        marker.Object.Active = Client.Ins.Cannon.IsFireOnCommand = IsAiming;
        if (IsAiming)
            marker.LocalPosition = new(CanvasRaycast.PointIn(marker.Parent!, Input.Pointer), 0);
    }
}
