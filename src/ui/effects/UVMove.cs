namespace RIdezuv.UI;

/// <summary>Scrolls the picture of a figure's material.</summary>
public sealed class UVMove : Component, IFrameStep
{
    private const string MainPicture = "_MainTex";

    /// <summary>In whole pictures a second.</summary>
    public Vector2 Speed;

    /// <summary>Which picture of the material. A material has only the main one; any other name moves nothing.</summary>
    public string PropertyName = MainPicture;

    /// <summary>By default, the one on its own object.</summary>
    public Figure? Renderer;

    /// <summary>Whether every figure with the same material scrolls too.</summary>
    public bool SharedMaterial = true;

    private Vector2 _offset;
    private Material? ownMaterial;

    public void OnFrame()
    {
        var figure = Renderer!;
        if (!SharedMaterial && !ReferenceEquals(figure.Material, ownMaterial))
            figure.Material = ownMaterial = figure.Material with { };
        _offset += Speed * Clock.Delta;
        if (PropertyName == MainPicture)
            figure.Material.Offset = _offset;
    }

    protected override void OnCreate() => Renderer ??= Get<Figure>();
}
