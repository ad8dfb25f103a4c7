namespace RIdezuv.UI;

/// <summary>A tween of one side of its rectangle, in whole units.</summary>
/// <param name="axis">0 for the width, 1 for the height.</param>
public abstract class SizeTween(int axis) : ValueTween<int>(100)
{
    /// <summary>Has no effect.</summary>
    public bool updateTable;

    public override int value
    {
        get => (int)Frame.Size[axis];
        set => Frame.Size = Frame.Size.WithElement(axis, value);
    }

    private AnchoredRect Frame => field ??= Get<AnchoredRect>();

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = (int)MathF.Round(float.Lerp(from, to, factor));
}
