namespace Cubefall.Engine;

/// <summary>
/// Draws the graphics below it in document order. The outermost canvas fills its camera's view; one inside it
/// can sort by itself, which lets other canvases and solids come between.
/// </summary>
public sealed class Canvas : Drawable, IScreenSizeStep, ILateFrameStep
{
    private (Vector2 Screen, Vector3 Centre, Quaternion Facing, float Scale) fitted;

    /// <summary>The camera whose view it fills. Only the outermost canvas names one.</summary>
    public Camera? Camera
    {
        get => field ?? Outer?.Camera;
        set;
    }

    /// <summary>How far in front of the camera it stands.</summary>
    public float Distance { get; set; } = 100;

    /// <summary>The canvas measures this in one direction, and at least this in the other.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>An inner canvas with this set is drawn at its own order, outside its ancestors' masks.</summary>
    public bool SortsItself { get; set; }

    /// <summary>The order at which its graphics are drawn: its own, or that of the canvas that draws them.</summary>
    public int EffectiveOrder => !SortsItself && Outer is { } outer ? outer.EffectiveOrder : Order;

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var ratios = Screen.Size / Root.ReferenceSize;
            return Math.Min(ratios.X, ratios.Y);
        }
    }

    /// <summary>Whether it draws its own graphics, rather than leaving them to the canvas around it.</summary>
    internal bool StandsAlone => SortsItself || Outer is null;

    private Canvas? Outer => Transform.Parent?.Object.FindAbove<Canvas>();

    public override void Draw(IPainter painter, Camera camera)
    {
        if (StandsAlone && camera == Camera)
            CanvasDrawing.Draw(this, painter);
    }

    void IScreenSizeStep.OnScreenResized() => FillView();

    // The camera may have moved.
    void ILateFrameStep.OnLateFrame() => FillView();

    protected override void OnEnable() => FillView();

    internal override void Settle() => FillView();

    // The same for all canvases in one plane, so that rounding never decides which is on top.
    internal override float DistanceFrom(Camera camera) => Root.Distance;

    private void FillView()
    {
        if (Outer is not null || Camera is not { } camera || Transform is not AnchoredRect rect)
            return;
        var pixels = PixelsPerUnit;
        var wanted = (
            Screen: Screen.Size,
            Centre: camera.FromScreen(new(Screen.Size / 2, Distance)),
            Facing: camera.Transform.Rotation,
            Scale: pixels / camera.PixelsPerUnit(Distance)
        );
        if (pixels <= 0 || wanted == fitted)
            return;

        fitted = wanted;
        rect.Anchor = Anchor.Center;
        rect.Position = wanted.Centre;
        rect.Rotation = wanted.Facing;
        rect.LocalScale = new Vector3(wanted.Scale) / (rect.Parent?.Scale ?? Vector3.One);
        rect.Size = wanted.Screen / pixels;
    }
}
