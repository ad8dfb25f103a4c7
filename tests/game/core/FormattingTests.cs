/*
 * Pins the text the game shows for large sums and durations, and the colours it reads from
 * hexadecimal digits, each as a table of inputs and results.
 */
namespace Cubefall.Game.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2. The unit is chosen before rounding, so
    /// 999.5 becomes 1000 and not 1K. AE, worth 1e26, is the last unit here: larger sums only grow
    /// more digits, of which 15 are significant.
    /// </summary>
    [Theory]
    [InlineData(-0.2, "0")]
    [InlineData(0.5, "0")]
    [InlineData(1.5, "2")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(999.4, "999")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1e6, "1M")]
    [InlineData(2.5e6, "2.5M")]
    [InlineData(1e24, "1AD")]
    [InlineData(9.99e25, "99.9AD")]
    [InlineData(1e26, "1AE")]
    [InlineData(5e26, "5AE")]
    [InlineData(1e27, "10AE")]
    [InlineData(PlayerModule.MostCoin, "10000AE")]
    [InlineData(9.99999999999999e40, "999999999999999AE")]
    [InlineData(9.999999999999996e40, "1000000000000000AE")]
    [InlineData(1e41, "1000000000000000AE")]
    [InlineData(2.71828182845904e53, "2718281828459040000000000000AE")]
    public void Sums_are_shortened(double sum, string text) =>
        Assert.Equal(text, CommonUtility.FormatBigNum(sum));

    /// <summary>
    /// Fractions are cut off, not rounded, and hours run on past a day.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(309, "05:09")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3723, "01:02:03")]
    [InlineData(360_061, "100:01:01")]
    public void Durations_show_hours_only_when_they_have_some(float seconds, string text) =>
        Assert.Equal(text, TimeUtil.GetSimpleFormatTime(seconds));

    /// <summary>
    /// Six digits give an opaque colour; unreadable ones give transparent black instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("FF46A1", 255, 70, 161, 255)]
    [InlineData("nonsense", 0, 0, 0, 0)]
    public void Colours_are_read_from_hexadecimal_digits(
        string digits,
        int red,
        int green,
        int blue,
        int alpha
    ) =>
        Assert.Equal(
            new Color(red / 255f, green / 255f, blue / 255f, alpha / 255f),
            CommonUtility.Convert16ToColor(digits)
        );
}
