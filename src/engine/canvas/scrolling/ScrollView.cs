namespace Cubefall.Engine;

/// <summary>
/// Moves a rectangle about inside its parent, by drag and by wheel. It coasts, gives a little at the ends, and
/// runs on unscaled time. Put a <see cref="Mask"/> on that parent to hide what sticks out.
/// </summary>
public sealed class ScrollView : CanvasComponent, IPointerCatcher, IDragTarget, IWheelTarget, IFrameStep
{
    private const float UnitsPerNotch = 160;
    private const float WheelSeconds = 0.2f;

    /// <summary>The share of a drag that the content follows beyond its end.</summary>
    private const float Give = 0.35f;

    // Rates of exponential decay, per second.
    private const float Friction = 2.5f;
    private const float FrictionBeyondEnd = 25;
    private const float Spring = 12;
    private const float HandMemory = 20;

    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.1f;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool isDragged;
    private Glide? glide;

    public required AnchoredRect Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    public bool IsGliding => glide is not null;

    /// <summary>The content's local position.</summary>
    public Vector2 Position
    {
        get => Content.LocalPosition.AsVector2();
        set => Content.LocalPosition = new(value, Content.LocalPosition.Z);
    }

    private AnchoredRect Viewport => (AnchoredRect)Content.Parent!;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Goes as near to a position as the ends allow; with no time to take, at once.</summary>
    public void GlideTo(Vector2 position, float seconds = 0)
    {
        Stop();
        if (seconds > 0)
            glide = new(Position, WithinEnds(position), Clock.UnscaledTime, seconds);
        else
            Position = WithinEnds(position);
    }

    /// <summary>Ends any coasting or glide.</summary>
    public void Stop() => (velocity, glide) = (Vector2.Zero, null);

    /// <summary>The nearest position that shows nothing beyond the content. Short content keeps to the top left.</summary>
    public Vector2 WithinEnds(Vector2 position)
    {
        var (view, content) = (Viewport.Area, Content.Area);
        var spare = Vector2.Max(content.Size - view.Size, Vector2.Zero);
        var start = new Vector2(view.X - content.X, view.Max.Y - content.Max.Y);
        var within = Vector2.Clamp(
            position,
            start with
            {
                X = start.X - spare.X,
            },
            start with
            {
                Y = start.Y + spare.Y,
            }
        );
        return new(Horizontal ? within.X : position.X, Vertical ? within.Y : position.Y);
    }

    bool IPointerCatcher.Catches(Vector2 point) => Area.Contains(point);

    void IDragTarget.OnDragBegin(PointerEvent pointer) => isDragged = true;

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        glide = null;
        draggedThisFrame = pointer.MovementIn(Viewport) * Axes;
        var hand = ScaleOverhang(Position, 1 / Give) + draggedThisFrame;
        Position = ScaleOverhang(hand, Give);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => isDragged = false;

    void IWheelTarget.OnWheel(float notches)
    {
        var forwards = Vertical ? Vector2.UnitY : -Axes;
        if (!isDragged)
            GlideTo((glide?.To ?? Position) - forwards * notches * UnitsPerNotch, WheelSeconds);
    }

    void IFrameStep.OnFrame()
    {
        // A press catches moving content, also when it lands on a button.
        if (Input.WasPointerPressed && Area.Contains(CanvasRaycast.PointIn(Transform, Input.Pointer)))
            Stop();

        if (isDragged)
            FollowHand();
        else if (glide is { } under)
            (Position, glide) = (under.Position, under.IsOver ? null : glide);
        else
            Coast();
    }

    protected override void OnDisable()
    {
        isDragged = false;
        Stop();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    private Vector2 ScaleOverhang(Vector2 position, float factor)
    {
        var within = WithinEnds(position);
        return within + (position - within) * factor;
    }

    private void FollowHand()
    {
        if (Clock.UnscaledDelta > 0)
            velocity = Vector2.Lerp(draggedThisFrame / Clock.UnscaledDelta, velocity, Decay(HandMemory));
        draggedThisFrame = Vector2.Zero;
    }

    private void Coast()
    {
        var overhang = Position - WithinEnds(Position);
        if (velocity == Vector2.Zero && overhang.Length() < RestingDistance)
            return;

        velocity *= new Vector2(
            Decay(overhang.X == 0 ? Friction : FrictionBeyondEnd),
            Decay(overhang.Y == 0 ? Friction : FrictionBeyondEnd)
        );
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
        Position = ScaleOverhang(Position + velocity * Clock.UnscaledDelta, Decay(Spring));
    }
}
