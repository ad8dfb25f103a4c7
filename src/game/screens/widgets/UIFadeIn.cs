namespace UI;

/// <summary>Brings its screen out of black when it opens, and when a page that covered it closes.</summary>
public sealed class UIFadeIn : UIBehaviour
{
    private const float Seconds = 0.5f;

    public bool onlyOnResume;

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        if (!onlyOnResume)
            Black.FadeIn(Seconds);
    }

    public override void OnUIResume(bool fromCover)
    {
        base.OnUIResume(fromCover);
        if (fromCover)
            Black.FadeIn(Seconds);
    }
}
