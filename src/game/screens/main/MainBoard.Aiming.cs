namespace UI;

// Holding the pointer on the field aims every cannon at it.
public sealed partial class MainBoard
{
    /// <summary>A shorter touch is a click.</summary>
    private const float HoldSeconds = 0.15f;

    /// <summary>The player is aiming, as the tutorial asked.</summary>
    public static readonly ClientEvent EventManualAim = new();

    /// <summary>For how long the present touch has been held.</summary>
    private float time;

    public required AnchoredRect rectAim { get; init; }

    private static bool IsTouchFree =>
        Input.IsAnythingHeld
        && !Client.Ins.Cannon.IsAnyCannonDrag
        && Client.Ins.Toturial.NowToturial >= ToturialStep.Deploy
        && !CommonUtility.IsPointerOverUI(Input.Pointer);

    private static bool IsAboveAimLimit =>
        Input.Pointer.Y > Camera.Main!.ToScreen(PoolSpawnPos.Ins.trsAimLimit.Position).Y;

    private void Aim()
    {
        time = IsTouchFree ? time + Clock.Delta : 0;
        if (time > HoldSeconds && !IsAboveAimLimit)
            time = 0;

        var isAiming = time > HoldSeconds;
        rectAim.Object.Active = Client.Ins.Cannon.IsFireOnCommand = isAiming;
        if (!isAiming)
            return;
        rectAim.LocalPosition = new(CanvasRaycast.PointIn(Transform, Input.Pointer), 0);
        if (ToturialDialog.Panel == ToturialType.ManualAim)
            EventManualAim.Trigger();
    }
}
