namespace GameClient;

public sealed partial class Cannon
{
    public const float AutoMergeSeconds = GlideSeconds + ShrinkSeconds;

    private const float GlideSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;

    /// <summary>False once an automatic merge has claimed it: then it can neither be lifted nor dropped on.</summary>
    public bool IsCanHandCompose { get; set; } = true;

    public bool IsComposing { get; private set; }

    /// <summary>Glides onto a cannon of its level, where the two shrink away and become one.</summary>
    public void Compose(Cannon partner)
    {
        IsComposing = partner.IsComposing = true;
        new Sequence(this)
            .Next(Tween.Move(Transform, partner.Transform.Position, GlideSeconds))
            .Next(Tween.Scale(partner.Transform, 0, ShrinkSeconds))
            .Alongside(Tween.Scale(Transform, 0, ShrinkSeconds))
            .Call(() => MergeInto(partner));
        Board.Changed();
    }

    private void MergeInto(Cannon partner)
    {
        // Both leave first: the new cannon saves the board as it arrives, and must be alone on its slot by then.
        var slot = partner.Slot!;
        GameManager.Ins.Pool.Unspawn(Object);
        GameManager.Ins.Pool.Unspawn(partner.Object);
        slot.Place(Module.cannonDic[Data.Level + 1]);
    }
}
