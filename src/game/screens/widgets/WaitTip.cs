namespace UI;

/// <summary>The busy indicator. It blocks the pointer at once, but is seen only when the wait is a long one.</summary>
public sealed class WaitTip : Singleton<WaitTip>
{
    private const float PatienceSeconds = 1;
    private const float FadeSeconds = 0.1f;

    public required OpacityGroup CanvasGroup;

    private static WaitTip Present => Ins ?? throw new InvalidOperationException("The scene has no WaitTip.");

    public static void Show()
    {
        Present.Object.Active = true;
        Present.Run(Present.AppearLate());
    }

    /// <summary>Ends every wait, however many were begun.</summary>
    public static void Hide() => Present.Object.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.Opacity = 0;
        Object.Active = false;
    }

    protected override void OnDisable() => CanvasGroup.Opacity = 0;

    private IEnumerator<Wait> AppearLate()
    {
        yield return Wait.UnscaledSeconds(PatienceSeconds);
        Tween.Fade(CanvasGroup, 1, FadeSeconds);
    }
}
