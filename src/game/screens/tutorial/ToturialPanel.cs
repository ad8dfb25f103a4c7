namespace UI;

/// <summary>
/// Dims and blocks all but what it teaches, and follows that from frame to frame. While that is out of the player's
/// reach, behind a dialog for instance, the panel stands aside: otherwise it would block the game for good.
/// </summary>
public sealed class ToturialPanel : CanvasComponent, ILateFrameStep
{
    private const float ScreenMargin = 30;
    private const float TailMargin = 80;
    private const float TailLength = 60;

    public required ToturialType Type { get; init; }

    /// <summary>All that shows.</summary>
    public required SceneObject Body { get; init; }

    public required AnchoredRect Hole { get; init; }
    public required PointingHand Hand { get; init; }
    public required AnchoredRect Bubble { get; init; }

    /// <summary>As tall as the bubble, so that flipping it moves the point to the other edge.</summary>
    public required AnchoredRect Tail { get; init; }

    void ILateFrameStep.OnLateFrame() => Follow();

    protected override void OnEnable() => Follow();

    private static bool IsWithinReach(Cue cue) =>
        CanvasRaycast.At(cue.From) is not { } hit
        || cue.Control is { } control && hit.Transform.IsWithin(control);

    private void Follow()
    {
        if (Cues.For(Type) is not { } cue)
        {
            Body.Active = false;
            return;
        }
        var hole = Rect.Between(Local(cue.Lit.Min), Local(cue.Lit.Max));
        (Hole.Offset, Hole.Size) = (hole.Center, hole.Size);
        // Only now, when the panel's own shade is out of the way.
        Body.Active = IsWithinReach(cue);

        // The bubble, and a pressing hand, keep to the side where there is more room.
        var isAbove = hole.Center.Y < 0;
        if (cue.IsDrag)
            Hand.ShowDrag(Local(cue.From), Local(cue.To));
        else
            Hand.ShowPress(hole.Center, isAbove);

        var away = Math.Max(hole.Height / 2, cue.IsDrag ? 0 : Hand.Length);
        if (cue.Result is { } result)
            away = Math.Max(away, Math.Abs(Local(result).Y - hole.Center.Y));
        away += TailLength;
        // From beyond the result, a tail would point at whatever lies between.
        Tail.Object.Active = cue.Result is null;
        PlaceBubble(hole.Center + new Vector2(0, isAbove ? away : -away), isAbove);
    }

    private void PlaceBubble(Vector2 edge, bool isAbove)
    {
        var half = Bubble.Size / 2;
        var leeway = Area.Width / 2 - half.X - ScreenMargin;
        Bubble.Offset = new(Math.Clamp(edge.X, -leeway, leeway), edge.Y + (isAbove ? half.Y : -half.Y));
        Tail.Offset = new(Math.Clamp(edge.X - Bubble.Offset.X, TailMargin - half.X, half.X - TailMargin), 0);
        Tail.LocalScale = new(1, isAbove ? 1 : -1, 1);
    }

    private Vector2 Local(Vector2 pixel) => CanvasRaycast.PointIn(Transform, pixel);
}
