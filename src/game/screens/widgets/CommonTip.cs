namespace UI;

/// <summary>The floating message. A new one takes the place of the last at once.</summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 1.2f;
    private const float FadeOutSeconds = 0.6f;
    private const float MostWidth = 960;

    public required OpacityGroup CanvasGroup;
    public required Text Content;

    private Sequence se;

    public static bool IsShowing => Ins is { Object.Active: true };

    public static void Show(string text) =>
        (Ins ?? ModTip.Ins.Spawn("UI/CommonTip").Get<CommonTip>()).OnShow(text);

    /// <summary>Tells of coins that have been paid.</summary>
    public static void ShowCoins(double coins, int decimals = 2) =>
        Show(LString.UI_LUCKYTURNITEM_GETREWARD_1.ToLocalized(CommonUtility.FormatBigNum(coins, decimals)));

    public void OnShow(string text)
    {
        Object.Active = true;
        Content.Value = text;
        FitWords();
        CanvasGroup.Opacity = 0;
        se.Stop();
        se = new Sequence(this)
            .Next(Tween.Fade(CanvasGroup, 1, FadeInSeconds))
            .Rest(HoldSeconds)
            .Next(Tween.Fade(CanvasGroup, 0, FadeOutSeconds))
            .Call(() => Object.Active = false)
            .Unscaled();
    }

    /// <summary>A short message hides no more of the screen than it must; a long one wraps.</summary>
    private void FitWords()
    {
        var plate = Get<AnchoredRect>();
        plate.Size = plate.Size with { X = MostWidth };
        var spare = Content.Get<AnchoredRect>().Area.Width - MathF.Ceiling(Content.PreferredSize.X);
        plate.Size -= new Vector2(Math.Max(spare, 0), 0);
    }
}
