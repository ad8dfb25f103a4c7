namespace UI;

// Holding the pointer on the field aims every cannon at it.
public sealed partial class MainBoard
{
    /// <summary>The player is aiming, as the tutorial asked.</summary>
    public static readonly ClientEvent EventManualAim = new();

    private readonly HoldToAim hold = new();

    public required AnchoredRect rectAim { get; init; }

    private static bool IsTouchFree =>
        HoldToAim.IsHeld
        && Client.Ins.Toturial.NowToturial >= ToturialStep.Deploy
        && !CommonUtility.IsPointerOverUI(Input.Pointer);

    private static bool IsAboveAimLimit =>
        Input.Pointer.Y > Camera.Main!.ToScreen(PoolSpawnPos.Ins.trsAimLimit.Position).Y;

    private void Aim()
    {
        hold.Count(IsTouchFree);
        if (hold.IsAiming && !IsAboveAimLimit)
            hold.Count(isHeld: false);
        hold.Command(rectAim);
        if (hold.IsAiming && ToturialDialog.Panel == ToturialType.ManualAim)
            EventManualAim.Trigger();
    }
}
