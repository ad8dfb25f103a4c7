namespace Cubefall.Engine;

/// <summary>A view of the world that fills the screen. It looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that the scene marks as its main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live<Camera>.All)
                if (camera.IsMain)
                    return camera;
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest, each over the ones before.</summary>
    public float Depth { get; set; }

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>With none, what earlier cameras drew shows through.</summary>
    public Color? Background { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and shows this many units above and below its axis.</summary>
    public float? HalfHeight { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;

    /// <summary>By layer number, how far along its axis the camera sees. Zero, or no entry, means all the way.</summary>
    public IReadOnlyList<float> LayerReach { get; set; } = [];

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 Projection =>
        HalfHeight is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, NearCut, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                NearCut,
                Far
            );

    /// <summary>A hair short of the near plane, so that rounding never hides what lies exactly in it.</summary>
    private float NearCut => Near - Math.Abs(Near) / 1000;

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>How many screen pixels one world unit covers at a distance along the camera's axis.</summary>
    public float PixelsPerUnit(float distance) =>
        Screen.Size.Y / 2 / (HalfHeight ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>A point's screen pixel, with its distance along the camera's axis as z.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return new(Screen.Size / 2 + seen.AsVector2() * PixelsPerUnit(seen.Z), seen.Z);
    }

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector3 FromScreen(Vector3 screen)
    {
        var seen = new Vector3((screen.AsVector2() - Screen.Size / 2) / PixelsPerUnit(screen.Z), screen.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    /// <summary>The direction to the right of a heading at a point, as seen from here; its length is 1.</summary>
    public Vector3 Across(Vector3 heading, Vector3 point)
    {
        var across = Vector3.Cross(
            heading,
            HalfHeight is null ? point - Transform.Position : Transform.Forward
        );
        return across.LengthSquared() > 0 ? Vector3.Normalize(across) : Transform.Right;
    }

    /// <summary>From the near plane into the world, through a screen pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var start = FromScreen(new(pixel, Near));
        return new(start, Vector3.Normalize(FromScreen(new(pixel, Far)) - start));
    }

    internal bool Sees(Drawable drawable)
    {
        var layer = drawable.Object.Layer;
        var reach = layer.Index < LayerReach.Count ? LayerReach[layer.Index] : 0;
        return Layers.Contains(layer) && (reach <= 0 || drawable.DistanceFrom(this) <= reach);
    }
}
