namespace UI;

/// <summary>The screen of a challenge stage, where every held touch aims the cannon.</summary>
public sealed class SecretBoard : UIBehaviour, IFrameStep
{
    private const float HoldSeconds = 0.15f;
    private float time;

    public required AnchoredRect rectAim { get; init; }
    public required Text txtStage { get; init; }

    public static void Show() => ModMenu.Ins.Cover(["UI/Menu/SecretBoard"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        txtStage.Value = "SecretBoard_Stage".ToLocalized(Client.Ins.Secret.CurrentPointLv);
    }

    void IFrameStep.OnFrame()
    {
        time = Input.IsAnythingHeld && !Client.Ins.Cannon.IsAnyCannonDrag ? time + Clock.Delta : 0;
        var isAiming = time > HoldSeconds;
        rectAim.Object.Active = Client.Ins.Cannon.IsFireOnCommand = isAiming;
        if (isAiming)
            rectAim.LocalPosition = new(CanvasRaycast.PointIn(Transform, Input.Pointer), 0);
    }
}
