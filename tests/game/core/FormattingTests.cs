namespace Cubefall.Game.Tests;

public sealed class FormattingTests
{
    [Theory]
    [InlineData(-0.2, "0")]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1234, "1.23K")]
    [InlineData(1e6, "1M")]
    [InlineData(9.99e25, "99.9AD")]
    [InlineData(1e27, "10AE")]
    public void Sums_are_shortened(double sum, string text) =>
        Assert.Equal(text, CommonUtility.FormatBigNum(sum));

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_061, "100:01:01")]
    public void Durations_show_hours_only_when_they_have_some(float seconds, string text) =>
        Assert.Equal(text, TimeUtil.GetSimpleFormatTime(seconds));
}
