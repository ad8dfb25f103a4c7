namespace Cubefall.Engine;

/// <summary>The blinking bar that shows where typing goes.</summary>
internal sealed class Caret : Graphic
{
    private const float Thickness = 0.08f;
    private const double BlinkSeconds = 1;

    private double movedAt;

    public static Caret In(Text display)
    {
        var frame = new AnchoredRect
        {
            Anchor = Anchor.Left,
            Size = new Vector2(Thickness, 1) * display.Size,
        };
        return new SceneObject("Caret", display.Transform, frame).Add(new Caret { Color = display.Color });
    }

    /// <param name="x">From the text's left side; none hides the caret.</param>
    public void Show(float? x)
    {
        Enabled = x is not null;
        Frame.Offset = new(x ?? 0, 0);
        movedAt = Clock.UnscaledTime;
    }

    public override void Draw(IPainter painter, float opacity)
    {
        if ((Clock.UnscaledTime - movedAt) % BlinkSeconds < BlinkSeconds / 2)
            base.Draw(painter, opacity);
    }
}
