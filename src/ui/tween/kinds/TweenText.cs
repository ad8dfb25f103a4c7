namespace RIdezuv.UI;

/// <summary>Counts up or down in its text.</summary>
public sealed class TweenText : NumberTween
{
    /// <summary>How many decimals are shown at most, from 0 to 15.</summary>
    public int digits;

    public static TweenText Begin(Text text, float duration, float delay, float from, float to) =>
        BeginBetween<TweenText>(text, duration, delay, from, to);

    public override void ValueUpdate(float value, bool isFinished)
    {
        // Adding 0 keeps a small negative number from showing as "-0".
        if (Find<Text>() is { } text)
            text.Value = (Math.Round((double)value, digits) + 0.0).ToString();
        else
            Log.Error("Text null");
    }
}
