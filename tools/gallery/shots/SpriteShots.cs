/*
 * Draws contact sheets of the built-in sprites, one picture per folder, in a bare world without
 * the game. Sheets builds a camera and a canvas, finds the folder's sprites and has AddCell place
 * each in a grid by its index.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class SpriteShots
{
    private const int Columns = 6;
    private const float Cell = 176;

    /// <summary>A sheet for each folder of sprites, with their names.</summary>
    [Shot("sprites")]
    public static void Sheets(Studio studio)
    {
        foreach (var folder in (string[])["Icons", "Kit", "Ranks", "Effects", "CannonIcons"])
        {
            using var world = new WorldDriver(studio.Options);
            var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Parse("#5661B3") });
            var sheet = new SceneObject("Sheet", transform: new AnchoredRect());
            sheet.Add(new Canvas { Camera = camera });

            // Sorted paths keep the grid in a stable order, and OfType drops whatever is not found
            // as a sprite, so such paths leave no gap.
            var sprites = BuiltIn
                .Resources.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Order()
                .Select(BuiltIn.Resources.Find<Sprite>)
                .OfType<Sprite>();
            foreach (var (place, sprite) in sprites.Index())
                AddCell(sheet, sprite, place);

            world.Step();
            studio.Snap(folder.ToLowerInvariant());
        }
    }

    private static void AddCell(SceneObject sheet, Sprite sprite, int place)
    {
        // Columns are centred on zero and rows step down by whole-number division: place 0 lands
        // at (-2.5, 4.8) cells, or (-440, 844.8), and place 7 at (-1.5, 3.8) cells.
        var offset = new Vector2(place % Columns - (Columns - 1) / 2f, 4.8f - place / Columns) * Cell;
        var picture = new AnchoredRect { Offset = offset, Size = new(124) };
        new SceneObject("Picture", sheet.Transform, picture).Add(
            new Image { Sprite = sprite, Mode = ImageMode.KeepAspect }
        );
        var caption = new AnchoredRect { Offset = new(0, -82) };
        new SceneObject("Caption", picture, caption).Add(
            new Label
            {
                Value = sprite.Name,
                Size = 24,
                Order = 1,
            }
        );
    }
}
