namespace Cubefall.Engine;

/// <summary>
/// Lets the physics move an object and the volumes on it. Setting the transform by hand puts the body there, with
/// no contact along the way.
/// </summary>
/// <remarks>
/// The body moves in fixed steps, and each frame the transform is set between the last two of them. So it looks
/// smooth at any frame rate, and trails the truth by one step.
/// </remarks>
public sealed class Body : Component
{
    /// <summary>A body comes to rest this far inside what stopped it, so that rounding cannot part them.</summary>
    private const float Sink = 0.01f;

    private Vector3 lastPosition;
    private Quaternion lastRotation;
    private Vector3? shownPosition;
    private Quaternion? shownRotation;

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The pull downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>In degrees a second about the world's axes. It ends when something stops the body.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>While set, the object moves only by hand, as if it had no body.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field != value)
                ForgetPlace();
            field = value;
        }
    }

    internal bool IsFree => IsRunning && !Kinematic;
    internal Vector3 Position { get; private set; }
    internal Quaternion Rotation { get; private set; }

    /// <summary>The way it goes in this step.</summary>
    internal Vector3 Travel => Position - lastPosition;
    internal bool IsHalted { get; private set; }

    /// <summary>Takes up whatever other code has done to the transform since it was last shown.</summary>
    internal void FollowHand()
    {
        if (shownPosition != Transform.LocalPosition)
            (lastPosition, Position, shownPosition) = (
                Transform.Position,
                Transform.Position,
                Transform.LocalPosition
            );
        if (shownRotation != Transform.LocalRotation)
            (lastRotation, Rotation, shownRotation) = (
                Transform.Rotation,
                Transform.Rotation,
                Transform.LocalRotation
            );
    }

    internal void Fall() => Velocity -= Vector3.UnitY * (Gravity * Clock.FixedStep);

    internal void Advance()
    {
        FollowHand();
        (lastPosition, lastRotation, IsHalted) = (Position, Rotation, false);
        Position += Velocity * Clock.FixedStep;
        if (Spin.Length() is > 0 and var speed)
        {
            var turn = Quaternion.CreateFromAxisAngle(
                Spin / speed,
                float.DegreesToRadians(speed * Clock.FixedStep)
            );
            Rotation = Quaternion.Normalize(turn * Rotation);
        }
    }

    /// <summary>Sets the transform to where the body is at a share of the last step.</summary>
    internal void Show(float share)
    {
        FollowHand();
        Transform.Position = lastPosition + Travel * share;
        if (lastRotation != Rotation || Spin != Vector3.Zero || IsHalted)
            Transform.Rotation = Quaternion.Slerp(lastRotation, Rotation, share);
        (shownPosition, shownRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    /// <summary>Cuts this step short at a surface that the body runs into.</summary>
    internal void HaltAt(float share, Vector3 normal)
    {
        if (IsHalted || Vector3.Dot(Travel, normal) >= 0)
            return;
        Position = lastPosition + Travel * share - normal * (share > 0 ? Sink : 0);
        (Rotation, Spin, IsHalted) = (lastRotation, Vector3.Zero, true);
    }

    /// <summary>Loses the speed with which it presses on a surface. Nothing bounces, and nothing is pushed.</summary>
    internal void YieldTo(Vector3 normal, Vector3 surfaceVelocity)
    {
        var away = Math.Max(Vector3.Dot(Velocity, normal), Vector3.Dot(Velocity - surfaceVelocity, normal));
        Velocity -= normal * Math.Min(0, away);
    }

    protected override void OnEnable() => ForgetPlace();

    private void ForgetPlace() => (shownPosition, shownRotation) = (null, null);
}
