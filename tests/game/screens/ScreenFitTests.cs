namespace Cubefall.Game.Tests;

public sealed class ScreenFitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled);

    private static ScreenFit Fit => ScreenFit.Ins!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 1080, 1920, 0, 0)]
    [InlineData(1080, 2400, 1080, 2338.56, 0, 31)]
    [InlineData(1125, 2436, 1080, 2338.56, 0, 1)]
    [InlineData(1536, 2048, 1440, 1920, 0, 0)]
    [InlineData(1536, 2047, 1440, 1920, 1, 0)]
    [InlineData(1200, 1500, 1440, 1920, 48, 0)]
    [InlineData(1920, 1080, 1440, 1920, 987, 0)]
    public void Bars_cover_what_lies_beyond_the_limits(
        int width,
        int height,
        double areaWidth,
        double areaHeight,
        float side,
        float top
    )
    {
        game.Resize(width, height);

        Assert.Equal(areaWidth, Fit.GameArea.Size.X, tolerance: 0.01);
        Assert.Equal(areaHeight, Fit.GameArea.Size.Y, tolerance: 0.01);
        Assert.Equal(side, Fit.LeftEdge.Object.Active ? Fit.LeftEdge.Area.Width : 0);
        Assert.Equal(top, Fit.TopEdge.Object.Active ? Fit.TopEdge.Area.Height : 0);
    }

    [Fact]
    public void A_notch_shrinks_the_screens_and_a_backdrop_still_reaches_the_sides_it_extends_to()
    {
        var backdrop = game.Create(
            """<Rect><FullScreen extendToTop="false" /></Rect>""",
            ModMenu.Ins.Transform
        );
        game.Screen.Notches = new() { Top = 192 };
        game.Resize(1200, 1920);

        Assert.Equal(0.9, Fit.SafeArea!.LocalScale.X, tolerance: 0.001);
        Assert.Equal(
            [0, 0.1, 1, 0.9],
            AdsModule
                .GetCornerInfo(backdrop.Get<AnchoredRect>(), GameManager.Ins.UICamera)
                .Split('|')
                .Select(part => Math.Round(double.Parse(part), 3))
        );
    }
}
