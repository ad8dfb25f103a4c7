/*
 * Tweens a rectangle along axis 1 towards a height in whole units.
 */
namespace RIdezuv.UI;

public sealed class TweenHeight() : SizeTween(axis: 1)
{
    public static TweenHeight Begin(AnchoredRect rect, float duration, int height) =>
        BeginTowards<TweenHeight>(rect.Object, duration, height);
}
