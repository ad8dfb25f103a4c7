namespace UI;

/// <summary>A black cover over the screen, which fades in game time. A new fade cuts the running one short.</summary>
public sealed class Black : Singleton<Black>
{
    public required OpacityGroup CanvasGroup;

    private Sequence s;

    private static Black Present => Ins ?? throw new InvalidOperationException("The scene has no Black.");

    /// <summary>Brings the screen out of black.</summary>
    public static void FadeIn(float duration, Action? onFadeIn = null)
    {
        Present.Restart(opacity: 1);
        Present.ThenClear(duration, onFadeIn);
    }

    /// <summary>Takes the screen into black and out again, each in half the time.</summary>
    public static void FadeOutIn(float duration, Action? onFadeOut = null, Action? onFadeIn = null)
    {
        Present.Restart(opacity: 0);
        Present.s.Next(Tween.Fade(Present.CanvasGroup, 1, duration / 2)).Call(() => onFadeOut?.Invoke());
        Present.ThenClear(duration / 2, onFadeIn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Active = false;
    }

    private void Restart(float opacity)
    {
        s.Stop();
        Object.Active = true;
        CanvasGroup.Opacity = opacity;
        s = new(this);
    }

    private void ThenClear(float seconds, Action? done) =>
        s.Next(Tween.Fade(CanvasGroup, 0, seconds))
            .Call(() =>
            {
                Object.Active = false;
                done?.Invoke();
            });
}
