namespace Cubefall.Engine;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 toWorld;
    private bool isStale = true;

    public Transform? Parent { get; private set; }

    /// <summary>On a canvas, later children draw over earlier ones.</summary>
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    /// <inheritdoc cref="Rotations.FromAngles"/>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Most things that move stand under a mere folder, whose matrix is not worth inverting.
        set =>
            LocalPosition = Parent is null or { ToWorld.IsIdentity: true }
                ? value
                : Parent.PointFromWorld(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="Rotations.FromAngles"/>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled ancestor is turned.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isStale)
            {
                toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                toWorld.Translation = localPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                isStale = false;
            }
            return ref toWorld;
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Scenes.RootList;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A transform scaled to nothing has only one point, its origin.</summary>
    public Vector3 PointFromWorld(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var fromWorld) ? Vector3.Transform(world, fromWorld) : Vector3.Zero;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveBy(Vector3 step) => Position += Vector3.Transform(step, Rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void TurnBy(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(degrees));

    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>
    /// Becomes the last child of <paramref name="parent"/>, or a root. It keeps either its place in the world or
    /// its local values.
    /// </summary>
    public void MoveUnder(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || Object.IsDying)
            return;
        if (parent is not null && (!parent.Exists() || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Object} cannot become a child of {parent.Object}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        Activation.Refresh(Object);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        FitToParent();
    }

    internal void Detach() => Siblings.Remove(this);

    internal virtual void FitToParent() { }

    private void MarkMoved()
    {
        // The children of a stale transform are stale already: they cannot be worked out without it.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
