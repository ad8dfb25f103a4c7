namespace RIdezuv.Focus;

/// <summary>The highlight that follows the focus. It slides in the world's plane z = 0, so its canvas stands there.</summary>
public sealed class FocusFinger : Singleton<FocusFinger>, IFrameStep
{
    private const float Speed = 15;

    public required AnchoredRect traContent;

    private FocusItem? _item;

    public void SetData(FocusItem item)
    {
        Object.Active = true;
        _item = item;
    }

    public void SetPositionDir(Vector2 point) => traContent.Position = new(point, 0);

    void IFrameStep.OnFrame()
    {
        if (!_item.Exists())
            return;
        var target = _item.GetFocusPos(ignorePos: false);
        var share = Math.Min(Clock.UnscaledDelta * Speed, 1);
        if (_item.UseLerpEffect)
            SetPositionDir(Vector3.Lerp(traContent.Position, target, share).AsVector2());
        else
            traContent.Position = target;
        _item.UseLerpEffect = true;
    }
}
