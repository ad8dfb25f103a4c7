namespace Cubefall.Engine;

/// <summary>A text in the world, in its object's x-y plane, to be read by looking along the forward axis.</summary>
public sealed class Label : Drawable
{
    private TextLayout? layout;

    /// <summary>It may hold line breaks and colour tags.</summary>
    public string Value { get; set; } = "";

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The text shrinks to stay within this width; with 0 it never does.</summary>
    public float Width { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Black;

    /// <inheritdoc cref="TextPaint.OutlineWidth"/>
    public float OutlineWidth { get; set; }

    /// <inheritdoc cref="TextPaint.Drop"/>
    public float Drop { get; set; }

    /// <summary>Lies flat on the screen however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>No solid hides it.</summary>
    public bool OnTop { get; set; }

    public override void Draw(IPainter painter, Camera camera)
    {
        var box = new TextBox(new(-Width / 2, 0, Width, 0), Size, Align, Wraps: false, Shrinks: true);
        var glyphs = (layout ??= new()).Arrange(new(Value, Color with { A = 1 }), box, out var size);
        var paint = new TextPaint(size, Color.White with { A = Color.A }, Outline, OutlineWidth, Drop)
        {
            Depth = OnTop ? DepthRule.OnTop : DepthRule.SeeThrough,
        };
        painter.PaintText(glyphs, FacesCamera ? TurnedTo(camera) : Transform.ToWorld, paint);
    }

    private Matrix4x4 TurnedTo(Camera camera) =>
        Matrix4x4.CreateScale(Transform.Scale)
        * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);
}
