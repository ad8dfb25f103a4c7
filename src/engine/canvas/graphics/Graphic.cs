namespace Cubefall.Engine;

/// <summary>Something flat that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : CanvasComponent, IPointerCatcher
{
    private readonly Mesh mesh = new();
    private Rect? builtFor;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Decoration lets the pointer through. A control sets this on its own graphic.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>With none, the colours are drawn as they are.</summary>
    public GraphicMaterial? Material { get; set; }

    /// <summary>In the object's own space. It is built again only when something has changed.</summary>
    public Mesh Mesh
    {
        get
        {
            if (builtFor != Area)
                Rebuild();
            return mesh;
        }
    }

    protected Shading Shading => Material?.Shading ?? Shading.Flat;

    /// <summary>The picture on the mesh, and the size of one whole copy of it there.</summary>
    protected virtual (Picture? Picture, Vector2 Size) Covering => default;

    /// <summary>Has the mesh built again before it is next used.</summary>
    public void MarkDirty() => builtFor = null;

    /// <param name="opacity">That of the groups it lies in.</param>
    public virtual void Draw(IPainter painter, float opacity)
    {
        if (Color.A > 0 && Mesh.Indices.Count > 0)
            painter.PaintMesh(Mesh, Transform.ToWorld, PaintAt(opacity));
    }

    /// <summary>The hit test, for a point in the object's own space.</summary>
    public virtual bool Covers(Vector2 point) => Area.Contains(point);

    bool IPointerCatcher.Catches(Vector2 point) => CatchesPointer && Covers(point);

    protected internal virtual Paint PaintAt(float opacity)
    {
        var (picture, size) = Covering;
        return new(Color.White with { A = opacity }, picture) { Shading = Shading, PictureSize = size };
    }

    /// <summary>Fills an empty mesh. The vertices carry the graphic's colour.</summary>
    protected virtual void FillMesh(Mesh mesh) => mesh.AddQuad(Area, Rect.Unit, Color);

    /// <summary>For the setters of whatever the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }

    private void Rebuild()
    {
        builtFor = Area;
        mesh.Clear();
        FillMesh(mesh);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshEffect { IsRunning: true } effect)
                effect.Reshape(mesh);
    }
}
