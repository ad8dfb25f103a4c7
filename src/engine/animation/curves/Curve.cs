namespace Cubefall.Engine;

/// <summary>A value over time: cubic from key to key, and level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    /// <summary>The keys may come in any order. Two at the same time make a jump.</summary>
    public Curve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (this.keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
    }

    public float EndTime => keys[^1].Time;

    /// <summary>
    /// Level at both ends and beside a value that is held; at any other point, parallel to the line through its
    /// neighbours.
    /// </summary>
    public static Curve Smooth(params IEnumerable<(float Time, float Value)> points) =>
        Through(
            points,
            static (before, key, after) =>
            {
                var slope = before.Value == key.Value || after.Value == key.Value ? 0 : Slope(before, after);
                return key with { SlopeIn = slope, SlopeOut = slope };
            }
        );

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params IEnumerable<(float Time, float Value)> points) =>
        Through(
            points,
            static (before, key, after) =>
                key with
                {
                    SlopeIn = Slope(before, key),
                    SlopeOut = Slope(key, after),
                }
        );

    /// <summary>
    /// Reads "0:0 0.5:1 1:0" (time:value) as a smooth curve, "straight 0:0 1:360" as straight lines,
    /// "0:0:0:2 1:1:0:0" as keys with their slopes in and out, and a lone number as a constant.
    /// </summary>
    public static Curve Parse(string text)
    {
        var words = text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        var isStraight = words is ["straight", ..];
        var rows = Array.ConvertAll(words[(isStraight ? 1 : 0)..], key => Numeral.ParseAll(key, ":"));
        if (rows is [[var constant]])
            return new(new CurveKey(0, constant));
        if (rows is [_, ..] && rows.All(row => row.Length == 2))
        {
            var points = rows.Select(row => (row[0], row[1]));
            return isStraight ? Straight(points) : Smooth(points);
        }
        if (rows is [_, ..] && !isStraight && rows.All(row => row.Length == 4))
            return new(rows.Select(row => new CurveKey(row[0], row[1], row[2], row[3])));
        throw new FormatException("a curve's keys must be all time:value or all time:value:in:out");
    }

    /// <summary>
    /// Whether it is the line from 0:0 to 1:1 in two keys: 0:0 leaving at slope 1, and 1:1 arriving at slope 1. The
    /// slope into the first key and out of the last may be anything, since the curve is level beyond them. The same
    /// line through more keys, such as "straight 0:0 0.5:0.5 1:1", is not counted.
    /// </summary>
    public bool IsPlain => keys is [{ Time: 0, Value: 0, SlopeOut: 1 }, { Time: 1, Value: 1, SlopeIn: 1 }];

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>Gives each point its slopes from its neighbours; an end point is its own outer neighbour.</summary>
    private static Curve Through(
        IEnumerable<(float Time, float Value)> points,
        Func<CurveKey, CurveKey, CurveKey, CurveKey> slope
    )
    {
        var flat = new Curve(points.Select(point => new CurveKey(point.Time, point.Value))).keys;
        return new(
            flat.Select(
                (key, i) => slope(flat[Math.Max(i - 1, 0)], key, flat[Math.Min(i + 1, flat.Length - 1)])
            )
        );
    }

    private static float Slope(CurveKey from, CurveKey to) =>
        from.Time == to.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
}
