/*
 * Pictures a launch while it loads, once the main scene has settled, and as a failure. The failure
 * is raised by hand after a normal start, so no tables need be missing.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class StartUpShots
{
    [Shot("start-up")]
    public static void StartUp(Studio studio)
    {
        using var game = GameDriver.Launch(options: studio.Options);
        game.WaitUntil(game.IsShowing<LoadBoard>);
        studio.Snap("loading");

        game.WaitForScene(GameUIInterface.SCENE_MAIN);
        game.Wait(seconds: 1);
        studio.Snap("started");

        LoadBoard.ShowFailure("The tables \"Data\" are missing.");
        game.Step();
        studio.Snap("failed");
    }
}
