/*
 * An immutable set of paint settings that is handed down the tree, beginning with Initial at the
 * root. For starts from the parent's style and folds the element's attributes into it one by one,
 * and With answers each with a changed copy or with the same style. Fill and Stroke keep the
 * attribute itself, so the painter can resolve a gradient for each shape and name the attribute in
 * an error.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>How shapes are filled and stroked. An element inherits whatever it does not set.</summary>
internal sealed record VectorStyle
{
    public static readonly VectorStyle Initial = new();

    /// <summary>A colour, a link to a gradient, or "none".</summary>
    public XAttribute Fill { get; private init; } = new("fill", "#000");
    public float FillOpacity { get; private init; } = 1;

    public XAttribute Stroke { get; private init; } = new("stroke", "none");
    public float StrokeOpacity { get; private init; } = 1;
    public float StrokeWidth { get; private init; } = 1;
    public SKStrokeJoin Join { get; private init; } = SKStrokeJoin.Miter;
    public SKStrokeCap Cap { get; private init; } = SKStrokeCap.Butt;
    /// <summary>
    /// Lengths of dashes and gaps in turn; empty means a solid line. Copies of a style share the
    /// array, so it must not be changed in place.
    /// </summary>
    public float[] Dashes { get; private init; } = [];

    /// <summary>
    /// In a group with a red fill, a rect that sets only its stroke gets both, and the group's own
    /// style stays as it was.
    /// </summary>
    public VectorStyle For(XElement element) =>
        element.Attributes().Aggregate(this, (style, attribute) => style.With(attribute));

    /// <summary>
    /// Cases with a fixed value must stand before the catch-all of the same name. Attributes such
    /// as opacity and transform pass through without effect: they are not inherited, and the
    /// painter applies them to the element as a whole.
    /// </summary>
    private VectorStyle With(XAttribute attribute) =>
        (attribute.Name.LocalName, attribute.Value) switch
        {
            ("fill", _) => this with { Fill = attribute },
            ("fill-opacity", _) => this with { FillOpacity = attribute.Number() },

            ("stroke", _) => this with { Stroke = attribute },
            ("stroke-opacity", _) => this with { StrokeOpacity = attribute.Number() },
            ("stroke-width", _) => this with { StrokeWidth = attribute.Number() },
            ("stroke-linejoin", "miter") => this with { Join = SKStrokeJoin.Miter },
            ("stroke-linejoin", "round") => this with { Join = SKStrokeJoin.Round },
            ("stroke-linejoin", "bevel") => this with { Join = SKStrokeJoin.Bevel },
            ("stroke-linejoin", _) => throw attribute.Invalid("miter, round or bevel"),
            ("stroke-linecap", "butt") => this with { Cap = SKStrokeCap.Butt },
            ("stroke-linecap", "round") => this with { Cap = SKStrokeCap.Round },
            ("stroke-linecap", "square") => this with { Cap = SKStrokeCap.Square },
            ("stroke-linecap", _) => throw attribute.Invalid("butt, round or square"),
            ("stroke-dasharray", "none") => this with { Dashes = [] },
            ("stroke-dasharray", _) => this with { Dashes = attribute.Numbers() },

            _ => this,
        };
}
