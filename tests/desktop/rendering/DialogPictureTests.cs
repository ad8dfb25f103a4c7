using SkiaSharp;

namespace Cubefall.Desktop.Tests;

[Collection(nameof(DrawingThread))]
public sealed class DialogPictureTests(DrawingThread drawing)
{
    [Fact]
    public void The_shop_opened_a_second_time_looks_the_same_as_the_first()
    {
        var save = Saves.WithBench(10, 9, 6).WithCoins(128_450).WithDiamonds(342).WithRank(7);
        using var game = GameDriver.Start(save, new() { ScreenSize = new(540, 960) });
        // Every frame is drawn, as in the window, so that the sizes it passes through as it pops in are made too.
        game.Stepped += drawing.Draw;

        var first = Shop(game);
        var second = Shop(game);

        Assert.True(first.Length > 100_000);
        Assert.Equal(first, second);
    }

    /// <summary>The pixels of the shop's body once it has popped in. The board behind it moves, and is left out.</summary>
    private byte[] Shop(GameDriver game)
    {
        var dialog = game.OpenShop().Object.Tree().Single(part => part.Name == "Body");
        game.Wait(seconds: 1);
        var area = ((AnchoredRect)dialog.Transform).Area;
        var camera = dialog.FindAbove<Canvas>()!.Camera!;
        var (corner, opposite) = (
            camera.ToScreen(dialog.Transform.PointToWorld(new(area.Min, 0))),
            camera.ToScreen(dialog.Transform.PointToWorld(new(area.Max, 0)))
        );
        using var screen = drawing.Capture();
        var inside = SKRectI.Ceiling(
            new SKRect(corner.X, screen.Height - opposite.Y, opposite.X, screen.Height - corner.Y),
            outwards: false
        );
        using var picture = new SKBitmap(inside.Width, inside.Height, screen.ColorType, screen.AlphaType);
        Assert.True(screen.ExtractSubset(picture, inside));
        var pixels = picture.Copy().Bytes;

        game.Tap(Key.Escape);
        game.Wait(seconds: 1);
        return pixels;
    }
}
