namespace QovUtility;

public sealed class RangeFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public RangeFloat()
        : this(0, 1) { }

    /// <summary>The upper end is outside.</summary>
    public bool InsideRange(float value) => min <= value && value < max;

    /// <summary>Either end may come up.</summary>
    public float Random() => Dice.Float(min, max);
}
