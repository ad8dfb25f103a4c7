/*
 * Blends the two neighbouring stops around a share, holding shares beyond either end at the end
 * colours.
 */
namespace Cubefall.Engine;

/// <summary>Colours spaced evenly from 0 to 1, written with commas between them.</summary>
public sealed class ColorGradient(Color first, params Color[] rest)
{
    private readonly Color[] stops = [first, .. rest];

    public Color At(float share)
    {
        // With three stops, 0.75 gives place 1.5, halfway from stops[1] to stops[2].
        var place = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        var before = (int)place;
        // At share 1 there is no next stop, so the last blends with itself.
        return Color.Lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }

    public static ColorGradient Parse(string text)
    {
        var colors = Array.ConvertAll(ValueReader.Items(text), Color.Parse);
        return new(colors[0], colors[1..]);
    }
}
