namespace RIdezuv.UI;

/// <summary>A sheet with a hole that builds its own mesh, at the camera's near plane.</summary>
public sealed class QuadMask : HoleMask
{
    private static readonly Vector3[] mSides = new Vector3[4];

    /// <summary>By default, the one on its own object.</summary>
    public Camera? Camera;

    public Material Material = new();

    /// <summary>Whether it moves its object to the near plane when it starts.</summary>
    public bool UseCameraZ = true;

    /// <summary>The view's corners and then the hole's, joined by a band on the left, top, right and bottom.</summary>
    private readonly Mesh mesh = new()
    {
        Indices = [5, 4, 0, 5, 0, 1, 6, 5, 1, 6, 1, 2, 7, 6, 2, 7, 2, 3, 4, 7, 3, 4, 3, 0],
    };

    private Rect view;

    public static Vector2 screenSize => Screen.Size;

    protected override Camera? Viewer => Camera;

    /// <summary>The view's corners at a distance, clockwise from the bottom left. The next call overwrites them.</summary>
    /// <param name="relativeTo">The space to give them in; by default, the world's.</param>
    public static Vector3[] GetWorldCorners(Camera cam, float depth, Transform? relativeTo = null)
    {
        (mSides[0], mSides[1], mSides[2], mSides[3]) = Corners(new(Vector2.Zero, screenSize));
        foreach (ref var corner in mSides.AsSpan())
        {
            corner = cam.FromScreen(corner with { Z = depth });
            corner = relativeTo?.PointFromWorld(corner) ?? corner;
        }
        return mSides;
    }

    /// <summary>Places the hole, in screen pixels. The mask must have had its first frame.</summary>
    public override void Set(Rect rect)
    {
        PlaceHole(rect);
        UpdateMesh(this.rect);
    }

    protected override void OnFirstFrame()
    {
        Camera ??= Find<Camera>();
        if (Camera is null)
        {
            Log.Error("camera not found");
            return;
        }

        if (UseCameraZ)
            Transform.LocalPosition = new(0, 0, Camera.Near);
        view = MeasureView(Camera, Camera.Near);
        UpdateMesh(hole: view);
        var sheet = Object.GetOrAddComponent<MeshView>();
        (sheet.Mesh, sheet.Material) = (mesh, Material);
    }

    private void UpdateMesh(Rect hole)
    {
        mesh.Vertices.Clear();
        AddCorners(view);
        AddCorners(hole);
    }

    private void AddCorners(Rect area)
    {
        var (a, b, c, d) = Corners(area);
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
            mesh.Vertices.Add(new(corner, Color.White));
    }
}
