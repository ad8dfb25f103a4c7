namespace Cubefall.Desktop.Tests;

/// <summary>Where the main board has its controls, in pixels from the window's top-left corner.</summary>
public sealed record BoardLayout(
    (int X, int Y) Buy,
    IReadOnlyList<(int X, int Y)> Bench,
    IReadOnlyList<(int X, int Y)> Firing,
    Color BarColour
)
{
    /// <summary>Taken from a game with no window, so that it follows the content.</summary>
    public static BoardLayout At(int width, int height)
    {
        using var game = GameDriver.Start(options: new() { ScreenSize = new(width, height) });
        var bar = game.OnBoard("BottomBar").Get<Image>().Color;
        return new(
            Pixel(game.OnBoard("Buy")),
            [.. game.Bench.Select(slot => Pixel(slot.Object))],
            [.. game.Firing.Select(slot => Pixel(slot.Object))],
            bar
        );

        (int, int) Pixel(SceneObject target) =>
            ((int)target.ScreenPoint().X, height - (int)target.ScreenPoint().Y);
    }

    /// <summary>The loading board has gone: the corner shows the bottom bar, whose colour the tutorial's shade shares.</summary>
    public bool IsShowingIn(Screenshot seen)
    {
        var corner = Color.Parse(seen[2, seen.Size.Height - 3]!);
        return Vector3.Distance(new(corner.R, corner.G, corner.B), new(BarColour.R, BarColour.G, BarColour.B))
            < 0.02f;
    }
}
