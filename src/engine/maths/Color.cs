/*
 * Holds a colour as four floats and multiplies, blends or greys it channel by channel. Text goes
 * through TryParse, which packs the digits into one 32-bit number and cuts that into channels;
 * Parse turns a refusal into an exception. Nothing is clamped, so a t outside 0 to 1 can push
 * channels out of range.
 */
using System.Globalization;

namespace Cubefall.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The weights of red, green and blue in a colour's brightness.</summary>
    public static Vector3 Luma => new(0.299f, 0.587f, 0.114f);

    /// <summary>As bright, with the hue taken out.</summary>
    public Color Greyed()
    {
        // The weights add up to 1, so white stays white, while pure red becomes a grey of 0.299.
        var light = Vector3.Dot(new(R, G, B), Luma);
        return new(light, light, light, A);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color)
            ? color
            : throw new FormatException($"\"{text}\" is not #RRGGBB or #RRGGBBAA");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so empty text never reaches text[0].
        if (
            text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(
                text[1..],
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var rgba
            )
        )
            return false;

        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF.
        if (text.Length == 7)
            rgba = rgba << 8 | 0xFF;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        // The cast keeps only the low eight bits: in FF8000FF, a shift of 16 leaves 80 hex, so 128
        // / 255, about 0.502.
        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}
