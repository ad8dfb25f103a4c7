namespace UI;

/// <summary>The screen of a challenge stage, where every held touch aims the cannon.</summary>
public sealed class SecretBoard : UIBehaviour, IFrameStep
{
    private readonly HoldToAim hold = new();

    public required AnchoredRect rectAim { get; init; }
    public required Text txtStage { get; init; }

    public static void Show() => ModMenu.Ins.Cover(["UI/Menu/SecretBoard"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        txtStage.Value = LString.SecretBoard_Stage.ToLocalized(Client.Ins.Secret.CurrentPointLv);
    }

    void IFrameStep.OnFrame()
    {
        hold.Count(HoldToAim.IsHeld);
        hold.Command(rectAim);
    }
}
