namespace Cubefall.Engine;

/// <summary>A component that cameras draw, when its object is on one of their layers.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn later. Within one order solids go first, then the rest from far to near.</summary>
    public int Order { get; set; }

    public virtual bool IsSolid => false;

    public abstract void Draw(IPainter painter, Camera camera);

    /// <summary>Along the camera's axis.</summary>
    internal virtual float DistanceFrom(Camera camera) =>
        Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
}
