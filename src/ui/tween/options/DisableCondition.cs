/*
 * Pairs disabling with a direction by sign; 0 disables nothing.
 */
namespace AnimationOrTween;

public enum DisableCondition
{
    DisableAfterReverse = -1,
    DoNotDisable,
    DisableAfterForward,
}
