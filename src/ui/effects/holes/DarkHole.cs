namespace RIdezuv.UI;

/// <summary>
/// Darkens all but a hole, with the mesh of its own object. That has twelve vertices: the view's top right, top left,
/// bottom right and bottom left, and then twice the hole's corners, anticlockwise from the top right.
/// </summary>
public sealed class DarkHole : HoleMask
{
    private static readonly WorldLocal<DarkHole?> newest = new();

    public float Alpha = 0.5f;
    public Camera? cam;

    public static DarkHole? ins => newest.Value;

    protected override Camera? Viewer => cam;

    public override void Set(Rect rect)
    {
        if (FitToView() is not { } mesh)
            return;
        PlaceHole(rect);
        var (bottomLeft, topLeft, topRight, bottomRight) = Corners(this.rect);
        Move(mesh, first: 4, topRight, topLeft, bottomLeft, bottomRight);
        Move(mesh, first: 8, topRight, topLeft, bottomLeft, bottomRight);
    }

    protected override void OnCreate() => newest.Value = this;

    protected override void OnFirstFrame() => FitToView();

    private Mesh? FitToView()
    {
        if (!cam.Exists())
        {
            Log.Error("camera is null ,darkhole will be disable!");
            return null;
        }

        var mesh = Get<MeshView>().Mesh ?? throw new InvalidOperationException($"{this} needs a <Mesh>.");
        var depth = cam.Near + 1;
        Transform.LocalPosition = new(0, 0, depth);
        Transform.CounteractLocalScale();
        var (bottomLeft, topLeft, topRight, bottomRight) = Corners(MeasureView(cam, depth));
        Move(mesh, first: 0, topRight, topLeft, bottomRight, bottomLeft);
        for (var i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Color = Color.White with { A = Alpha } };
        return mesh;
    }

    private static void Move(Mesh mesh, int first, params ReadOnlySpan<Vector3> positions)
    {
        for (var i = 0; i < positions.Length; i++)
            mesh.Vertices[first + i] = mesh.Vertices[first + i] with { Position = positions[i] };
    }
}
