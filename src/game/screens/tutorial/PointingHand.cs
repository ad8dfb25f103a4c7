namespace UI;

/// <summary>Acts a gesture out over and over, also while game time stands still. Its pivot is the fingertip.</summary>
public sealed class PointingHand : CanvasComponent
{
    private const float PressSeconds = 0.8f;
    private const float DragSeconds = 1.8f;

    /// <summary>It presses this far from a control's middle, which leaves the label readable.</summary>
    private const float OffCentre = 56;
    private const float Lift = 34;

    private static readonly Curve dragScale = Curve.Parse("0:1.25 0.18:1 0.8:1 1:1.25");
    private static readonly Curve dragOpacity = Curve.Parse("0:0 0.12:1 0.85:1 1:0");
    private static readonly Curve dragWay = Curve.Parse("0:0 0.22:0 0.72:1 1:1");

    public required OpacityGroup Fade { get; init; }

    /// <summary>How far its cuff gets from the middle of what it presses.</summary>
    public float Length => OffCentre + Lift + Area.Height;

    public void ShowPress(Vector2 middle, bool isFromAbove)
    {
        var raised = float.SinPi(Phase(PressSeconds));
        var away = OffCentre + Lift * raised;
        Pose(middle + new Vector2(0, isFromAbove ? away : -away), 1 + 0.08f * raised, isFromAbove);
    }

    public void ShowDrag(Vector2 from, Vector2 to)
    {
        var phase = Phase(DragSeconds);
        Pose(Vector2.Lerp(from, to, dragWay.At(phase)), dragScale.At(phase), isUpsideDown: false);
        // Once the player has taken over, it would only hide the cannon.
        Fade.Opacity = Client.Ins.Cannon.IsAnyCannonDrag ? 0 : dragOpacity.At(phase);
    }

    private static float Phase(float seconds) => (float)(Clock.UnscaledTime / seconds % 1);

    private void Pose(Vector2 tip, float scale, bool isUpsideDown)
    {
        Frame.Offset = tip;
        Frame.LocalScale = new(scale, isUpsideDown ? -scale : scale, 1);
    }
}
