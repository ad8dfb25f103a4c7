/*
 * Tweens a rectangle along axis 0 towards a whole-number width.
 */
namespace RIdezuv.UI;

public sealed class TweenWidth() : SizeTween(axis: 0)
{
    public static TweenWidth Begin(AnchoredRect rect, float duration, int width) =>
        BeginTowards<TweenWidth>(rect.Object, duration, width);
}
