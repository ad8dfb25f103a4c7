using System.Text;

namespace Cubefall.Engine;

/// <summary>Words in a rectangle. Unless told otherwise they wrap, and then shrink, to stay inside it.</summary>
public sealed class Text : Graphic
{
    /// <summary>It may hold line breaks, and nested tags such as &lt;color=#00A600&gt;...&lt;/color&gt;.</summary>
    public string Value { get; set; } = "";

    /// <summary>The font size, in canvas units.</summary>
    public float Size { get; set; } = 40;

    /// <summary>Tried before the standard fonts.</summary>
    public Font? Font { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;
    public bool Wraps { get; set; } = true;
    public bool Shrinks { get; set; } = true;

    /// <summary>Switch it off for anything that a player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    public Color Outline { get; set; } = Color.Black;

    /// <inheritdoc cref="TextPaint.OutlineWidth"/>
    public float OutlineWidth { get; set; }

    /// <inheritdoc cref="TextPaint.Drop"/>
    public float Drop { get; set; }

    /// <summary>The room it takes at its full size, wrapped to its rectangle's width if it wraps.</summary>
    public Vector2 PreferredSize => Layout.Measure(Wording, Box);

    private TextLayout Layout => field ??= new();
    private Wording Wording => new(Value, Shaded(Color) with { A = 1 }, ReadsTags, Font);
    private TextBox Box => new(Area, Size, Align, Wraps, Shrinks);

    public override void Draw(IPainter painter, float opacity)
    {
        if (Value == "" || Color.A <= 0)
            return;
        var glyphs = Layout.Arrange(Wording, Box, out var size);
        var tint = Color.White with { A = Color.A * opacity };
        painter.PaintText(glyphs, Transform.ToWorld, new(size, tint, Shaded(Outline), OutlineWidth, Drop));
    }

    /// <summary>Has it laid out again, although nothing about it has changed.</summary>
    public void ForgetLayout() => Layout.Forget();

    /// <summary>Whether any of its characters is drawn in that font.</summary>
    public bool Uses(Font font) =>
        Value.EnumerateRunes().Any(character => FontList.Standard.Pick(character.Value, Font).Font == font);

    internal float WidthOf(Rune character) => FontList.Standard.Pick(character.Value, Font).Advance * Size;

    private Color Shaded(Color color) => Shading == Shading.Grey ? color.Greyed() : color;
}
