/*
 * Pins down the text form of curves through examples: plain keys ease between each other,
 * "straight" joins them with lines, and times outside the keys hold the nearest end.
 */
namespace Cubefall.Engine.Tests;

public class CurveTests
{
    [Theory]
    [InlineData("0:0 1:1", 0.25f, 0.15625f)]
    [InlineData("0:2 1:4", -1, 2)]
    [InlineData("1:4 0:2", 9, 4)]
    [InlineData("0:0 1:1 2:2", 1.5f, 1.625f)]
    [InlineData("0:0 0.1:1 0.9:1 1:0", 0.3f, 1)]
    [InlineData("straight 0:0 1:360 3:0", 1.5f, 270)]
    [InlineData("straight 0:0 1:0 1:5 2:5", 1, 5)]
    [InlineData("0:0:0:1 1:1:1:0", 0.3f, 0.3f)]
    [InlineData("7", 3, 7)]
    public void GivesTheValueAtATime(string text, float time, float value) =>
        Assert.Equal(value, Curve.Parse(text).At(time), 1e-4);

    [Theory]
    [InlineData("")]
    [InlineData("0:0 1")]
    [InlineData("0:0 1:high")]
    [InlineData("straight 0:0:1:1")]
    public void RefusesWhatIsNoCurve(string text) => Assert.Throws<FormatException>(() => Curve.Parse(text));
}
