using RIdezuv.UI;

namespace UI;

/// <summary>Replays the tweens of a screen's root each time the screen is shown.</summary>
public sealed class TweenOnUIShow : UIBehaviour
{
    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        Object.Tell<UITweener>(static tween =>
        {
            tween.ResetToBeginning();
            tween.Play(forward: true);
        });
    }
}
