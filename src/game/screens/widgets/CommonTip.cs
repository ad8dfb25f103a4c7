namespace UI;

/// <summary>
/// The floating message. A new one takes the place of the last at once, but for a notice, which stays until it
/// can have been read: what comes meanwhile waits behind it.
/// </summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 1.2f;
    private const float NoticeHoldSeconds = 5;
    private const float FadeOutSeconds = 0.6f;
    private const float MostWidth = 960;

    public required OpacityGroup CanvasGroup;
    public required Text Content;

    private Sequence se;

    // Notices in the order they came, and of the ordinary tips only the newest, which is what still matters.
    private readonly List<(string Text, bool IsNotice)> waiting = [];
    private bool isHoldingNotice;

    public static bool IsShowing => Ins is { Object.Active: true };

    public static void Show(string text) => Spawned.Take(text, isNotice: false);

    /// <summary>Tells of something that the player must not miss, in more words than a tip has.</summary>
    public static void ShowNotice(string text) => Spawned.Take(text, isNotice: true);

    /// <summary>Tells of coins that have been paid.</summary>
    public static void ShowCoins(double coins, int decimals = 2) =>
        Show(LString.UI_LUCKYTURNITEM_GETREWARD_1.ToLocalized(CommonUtility.FormatBigNum(coins, decimals)));

    private static CommonTip Spawned => Ins ?? ModTip.Ins.Spawn("UI/CommonTip").Get<CommonTip>();

    protected override void OnDisable()
    {
        base.OnDisable();
        isHoldingNotice = false;
        waiting.Clear();
    }

    private void Take(string text, bool isNotice)
    {
        if (!isHoldingNotice)
        {
            Present(text, isNotice);
            return;
        }
        if (!isNotice)
            waiting.RemoveAll(tip => !tip.IsNotice);
        waiting.Add((text, isNotice));
    }

    private void Present(string text, bool isNotice)
    {
        Object.Active = true;
        isHoldingNotice = isNotice;
        Content.Value = text;
        FitWords();
        CanvasGroup.Opacity = 0;
        se.Stop();
        se = new Sequence(this)
            .Next(Tween.Fade(CanvasGroup, 1, FadeInSeconds))
            .Rest(isNotice ? NoticeHoldSeconds : HoldSeconds)
            .Next(Tween.Fade(CanvasGroup, 0, FadeOutSeconds))
            .Call(PresentNext)
            .Unscaled();
    }

    private void PresentNext()
    {
        isHoldingNotice = false;
        if (waiting is not [var (text, isNotice), ..])
        {
            Object.Active = false;
            return;
        }
        waiting.RemoveAt(0);
        Present(text, isNotice);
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
