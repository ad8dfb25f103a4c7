/*
 * Offers two choices, of which the default, 0, is DoNothing.
 */
namespace AnimationOrTween;

public enum EnableCondition
{
    DoNothing,
    EnableThenPlay,
}
