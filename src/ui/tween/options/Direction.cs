/*
 * Gives two opposite directions opposite signs, with Toggle as 0.
 */
namespace AnimationOrTween;

public enum Direction
{
    Reverse = -1,
    Toggle,
    Forward,
}
