namespace Cubefall.Engine;

public readonly partial struct Tween
{
    // What a tween of a transform takes over. The axes are apart, so that two slides can make one motion.
    private static readonly object place = new(),
        placeX = new(),
        placeY = new(),
        size = new(),
        heading = new();

    /// <summary>To a point of the world.</summary>
    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Change.Start(
            target,
            place,
            to,
            seconds,
            static it => it.Position,
            static (it, from, to, share) => it.Position = Vector3.Lerp(from, to, share)
        );

    /// <summary>To a local position.</summary>
    public static Tween Slide(Transform target, Vector3 to, float seconds) =>
        Change.Start(
            target,
            place,
            to,
            seconds,
            static it => it.LocalPosition,
            static (it, from, to, share) => it.LocalPosition = Vector3.Lerp(from, to, share)
        );

    public static Tween SlideX(Transform target, float to, float seconds) =>
        Change.Start(
            target,
            placeX,
            to,
            seconds,
            static it => it.LocalPosition.X,
            static (it, from, to, share) =>
                it.LocalPosition = it.LocalPosition with { X = float.Lerp(from, to, share) }
        );

    public static Tween SlideY(Transform target, float to, float seconds) =>
        Change.Start(
            target,
            placeY,
            to,
            seconds,
            static it => it.LocalPosition.Y,
            static (it, from, to, share) =>
                it.LocalPosition = it.LocalPosition with { Y = float.Lerp(from, to, share) }
        );

    /// <summary>From where it stands, along a smooth route through points of the world.</summary>
    public static Tween Travel(Transform target, IReadOnlyList<Vector3> waypoints, float seconds) =>
        Change.Start(
            target,
            place,
            waypoints,
            seconds,
            it => new Route([it.Position, .. waypoints]),
            static (it, route, _, share) => it.Position = route.At(share)
        );

    /// <summary>
    /// Jolts the object across its forward axis, less and less, and leaves it where it was. Each jolt goes the
    /// opposite way to the last, give or take <paramref name="scatter"/> degrees.
    /// </summary>
    public static Tween Shake(
        Transform target,
        float seconds,
        float strength,
        float joltsPerSecond = 10,
        float scatter = 90
    ) =>
        new Shaking(target, (int)(seconds * joltsPerSecond), strength, scatter)
            .Start(target, place, seconds)
            .Eased(Easing.Steady);

    /// <summary>To a local scale.</summary>
    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Change.Start(
            target,
            size,
            to,
            seconds,
            static it => it.LocalScale,
            static (it, from, to, share) => it.LocalScale = Vector3.Lerp(from, to, share)
        );

    public static Tween Scale(Transform target, float to, float seconds) =>
        Scale(target, new Vector3(to), seconds);

    /// <summary>To local angles, the shortest way.</summary>
    public static Tween Turn(Transform target, Vector3 degrees, float seconds) =>
        Change.Start(
            target,
            heading,
            Rotations.FromAngles(degrees),
            seconds,
            static it => it.LocalRotation,
            static (it, from, to, share) => it.LocalRotation = Between(from, to, share)
        );

    /// <summary>By angles about its own axes, which may be many full turns.</summary>
    public static Tween Spin(Transform target, Vector3 degrees, float seconds) =>
        Change.Start(
            target,
            heading,
            degrees,
            seconds,
            static it => it.LocalRotation,
            static (it, from, by, share) => it.LocalRotation = from * Rotations.FromAngles(by * share)
        );

    /// <summary>Turns its forward axis to a point of the world. Begun anew every frame, it follows the point.</summary>
    public static Tween Face(Transform target, Vector3 point, float seconds) =>
        Change.Start(
            target,
            heading,
            point,
            seconds,
            static it => it.Rotation,
            static (it, from, point, share) =>
                it.Rotation = Between(from, Rotations.Facing(point - it.Position), share)
        );

    public static Tween Fade(OpacityGroup target, float to, float seconds) =>
        Number(target, static it => it.Opacity, static (it, opacity) => it.Opacity = opacity, to, seconds);

    /// <summary>Changes only the alpha of its colour.</summary>
    public static Tween Fade(Graphic target, float to, float seconds) =>
        Number(
            target,
            static it => it.Color.A,
            static (it, alpha) => it.Color = it.Color with { A = alpha },
            to,
            seconds
        );

    /// <summary>Any number of a component. Tweens that share one <paramref name="write"/> are of one property.</summary>
    public static Tween Number<T>(
        T target,
        Func<T, float> read,
        Action<T, float> write,
        float to,
        float seconds
    )
        where T : Component => Blend(target, read, write, float.Lerp, to, seconds);

    /// <summary>As <see cref="Number"/>, for any colour.</summary>
    public static Tween Tint<T>(
        T target,
        Func<T, Color> read,
        Action<T, Color> write,
        Color to,
        float seconds
    )
        where T : Component => Blend(target, read, write, Color.Lerp, to, seconds);

    private static Tween Blend<T, TValue>(
        T target,
        Func<T, TValue> read,
        Action<T, TValue> write,
        Func<TValue, TValue, float, TValue> mix,
        TValue to,
        float seconds
    )
        where T : Component =>
        Change.Start(
            target,
            write,
            (to, write, mix),
            seconds,
            read,
            static (it, from, goal, share) => goal.write(it, goal.mix(from, goal.to, share))
        );

    // Each turn starts from the result of the last, so rounding would pile up.
    private static Quaternion Between(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, share));
}
