namespace RIdezuv.UI;

/// <summary>Shows a picture on an unlit quad in the world. Every change shows in the next frame.</summary>
public sealed class PotSprite : Component, ILateFrameStep
{
    private const float PixelsPerUnit = 100;

    public Color Color = Color.White;

    private readonly Mesh mesh = new();
    private readonly Material _material = new() { Shading = Shading.Flat };

    public Picture? Texture { get; set; }

    /// <summary>In pixels, a hundred to the unit.</summary>
    public Vector2 Size { get; set; } = new(100);

    public bool Transparent { get; set; }

    public void OnLateFrame()
    {
        var size = Size / PixelsPerUnit;
        mesh.Clear();
        mesh.AddQuad(new(-size / 2, size), Rect.Unit, Color);
        (_material.Picture, _material.SeeThrough) = (Texture, Transparent);
    }

    protected override void OnFirstFrame()
    {
        var view = Object.GetOrAddComponent<MeshView>();
        (view.Mesh, view.Material) = (mesh, _material);
    }
}
