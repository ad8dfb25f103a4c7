/*
 * Draws 200 numbers for each pair of bounds, enough to make a missing outcome out of three
 * practically impossible, and compares the distinct results.
 */
namespace Cubefall.Engine.Tests;

public sealed class DiceTests
{
    /// <summary>
    /// The bounds may run downwards, so −20 to −23 gives −20, −21 and −22; equal bounds give that
    /// one number.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(-20, -23, new[] { -22, -21, -20 })]
    [InlineData(7, 7, new[] { 7 })]
    public void A_whole_draw_includes_its_first_bound_and_not_its_second(int first, int limit, int[] outcomes)
    {
        using var world = new WorldDriver();
        Assert.Equal(
            outcomes,
            Enumerable.Range(0, 200).Select(_ => Dice.Int(first, limit)).Distinct().Order()
        );
    }
}
