namespace Cubefall.Engine.Modelling;

/// <summary>An upright cylinder around its origin; with a narrower top a cone, with few faceted sides a prism.</summary>
public sealed class Cylinder : Turned
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>The radius at the top, where it differs.</summary>
    public float? Top { get; init; }

    public float Height { get; init; } = 1;

    /// <summary>How much of both rims is cut off.</summary>
    public float Bevel { get; init; }

    private protected override IEnumerable<Vector2> Trace(float slack)
    {
        var (low, high) = (new Vector2(Radius, -Height / 2), new Vector2(Top ?? Radius, Height / 2));
        var bevel = Visible(Bevel, slack);
        var cut = Height > 0 ? Math.Min(bevel / Height, 0.5f) : 0;
        return
        [
            low with
            {
                X = 0,
            },
            low with
            {
                X = Math.Max(0, low.X - bevel),
            },
            Vector2.Lerp(low, high, cut),
            Vector2.Lerp(low, high, 1 - cut),
            high with
            {
                X = Math.Max(0, high.X - bevel),
            },
            high with
            {
                X = 0,
            },
        ];
    }
}
