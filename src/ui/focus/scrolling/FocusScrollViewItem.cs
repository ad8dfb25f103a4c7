namespace RIdezuv.Focus;

/// <summary>On a control in a scroll view, or on its row: pulls the content until that is in view.</summary>
/// <remarks>The content and its parent must have the same pivot.</remarks>
public sealed class FocusScrollViewItem : EdgesInParent, IFrameStep
{
    private const float Speed = 8;

    public AnchoredRect? mViewRect;
    public ScrollView? mView;
    public FocusScrollViewFix? mViewFix;

    /// <summary>The local position that the content is pulled to.</summary>
    public Vector3 targetPos;

    public bool IsCanMove { get; set; }

    protected override Vector2 Shift => mViewFix.Exists() ? new(mViewFix.LeftX, mViewFix.TopY) : Vector2.Zero;

    private AnchoredRect? Content => mView.IfExists()?.Content.IfExists();

    /// <summary>Begins to move the content by just as much as the control sticks out.</summary>
    public void UpdatePos()
    {
        if (Content is not { } content || !mViewRect.Exists())
            return;
        var size = mViewRect.Area.Size;
        var seen = new Rect(-content.LocalPosition.AsVector2() - size * content.Pivot, size);
        var offsetX =
            !mView!.Horizontal ? 0
            : LeftX < seen.X ? seen.X - LeftX
            : Math.Min(seen.Max.X - RightX, 0);
        var offsetY =
            !mView.Vertical ? 0
            : TopY > seen.Max.Y ? seen.Max.Y - TopY
            : Math.Max(seen.Y - BottomY, 0);
        targetPos = content.LocalPosition + new Vector3(offsetX, offsetY, 0);
        IsCanMove = true;
    }

    void IFrameStep.OnFrame()
    {
        if (IsCanMove && Content is { } content)
            content.LocalPosition = Vector3.Lerp(
                content.LocalPosition,
                targetPos,
                Math.Min(Clock.Delta * Speed, 1)
            );
    }

    protected override void OnFirstFrame()
    {
        mView ??= Object.FindAbove<ScrollView>();
        mViewRect ??= mView?.Frame;
        mViewFix ??= Object.FindAbove<FocusScrollViewFix>();
    }
}
