namespace Cubefall.Engine;

/// <summary>Rewrites the mesh of its object's graphic each time that is built, as long as it is enabled.</summary>
public abstract class MeshEffect : CanvasComponent
{
    public abstract void Reshape(Mesh mesh);

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    /// <summary>Has the graphic build its mesh again.</summary>
    protected void MarkDirty() => Find<Graphic>()?.MarkDirty();
}
