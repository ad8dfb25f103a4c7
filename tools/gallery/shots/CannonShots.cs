/*
 * Pictures the cannons themselves, first as a chart of the whole table and then at work on the
 * board. The chart needs no game: it starts a plain world, adds the field's camera and sets out
 * one cannon for each row of the table. The board shot plays a real game and drives its pointer to
 * merge and drag.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class CannonShots
{
    /// <summary>Ten rows fill the camera's view; a longer table widens them.</summary>
    private const int Rows = 10;

    /// <summary>Every level of the table, in rows on the deck, as the field's camera sees it.</summary>
    [Shot("cannons")]
    public static void AllLevels(Studio studio)
    {
        using var world = new WorldDriver(studio.Options);
        var camera = BuiltIn.Resources.Load<Template>("Field/Camera").Create().Get<Camera>();
        camera.Background = Color.Parse("#444E9C");
        var levels = Tables.Of(BuiltIn.Resources).Rows("Cannon").Select(row => new CannonData(row)).ToList();
        // Rounds up, so that a part-filled column count still holds everything: 50 levels give 59
        // / 10 = 5 columns, and 51 give 60 / 10 = 6.
        var columns = (levels.Count + Rows - 1) / Rows;
        foreach (var level in levels)
        {
            var cannon = BuiltIn.Resources.Load<Template>($"Object/{level.ModelName}").Create().Get<Cannon>();
            // Levels count from 1, cells from 0. With 5 columns, level 7 gives 6 / 5, which is row
            // 1, column 1; it stands at x = (1 - 2) * 24 = -24 and z = 66 - 25 = 41.
            var (row, column) = Math.DivRem(level.Level - 1, columns);
            cannon.Transform.Position = new(
                (column - (columns - 1) / 2f) * 24,
                Gunnery.BarrelHeight,
                66 - row * 25
            );
            cannon.txtLevel.Value = $"{level.Level}";
            cannon.isUseToShow = true;
        }
        world.Wait(seconds: 1);
        studio.Snap();
    }

    [Shot("cannon-board")]
    public static void Board(Studio studio)
    {
        var save = Saves.WithBench(5, 5, 4, 0, 3, 6, 1, 12, -1, 20, 33, 2, -2, 47).WithFiring(7, 8, 9, 0, 15);
        using var game = GameDriver.Start(save, studio.Options);
        game.Wait(seconds: 6);
        studio.Snap("firing");

        Client.Ins.Game.DoubleSpeedTime = 60;
        game.Drag(from: game.Bench[0], to: game.Bench[1]);
        game.Wait(seconds: 0.25);
        studio.Snap("merged");

        // The pointer is not released, so the cannon is still in hand when the picture is taken.
        game.Press(game.Bench[2].ScreenPoint());
        game.MovePointer(game.Bench[3].ScreenPoint() + new Vector2(0, Screen.Size.Y / 50));
        game.Wait(seconds: 1);
        studio.Snap("dragging");
    }
}
