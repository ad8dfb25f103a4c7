/*
 * Follows one game through the stage list, a lost try at stage 15 and a won one. Each picture
 * needs the state the one before it left, so the steps cannot be reordered.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class StageShots
{
    [Shot("stage")]
    public static void Stage(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Settled.WithUnlocked(15), studio.Options);
        // Set before the list opens, so that it is drawn with six stages passed.
        foreach (var stage in Client.Ins.Secret.SecretPointInfoDic.Values.Take(6))
            stage.State = PointState.Pass;
        game.OpenStages();
        studio.Snap("list");

        game.Click(game.StageCell(15));
        game.WaitForScene(GameUIInterface.SCENE_SECRET);
        game.Wait(seconds: 2);
        // Held down until Release, so the picture catches the aim.
        game.Press(game.StageCubes[2].ScreenPoint());
        game.Wait(seconds: 1.2);
        studio.Snap("aiming");

        game.Release();
        game.WaitUntil(() => game.StageCubes[0].Transform.Position.Z < -90);
        studio.Snap("danger");
        game.WaitForStageResult();
        studio.Snap("lost");

        game.ClickIn<SecretEndDialog>("Again");
        game.WaitForScene(GameUIInterface.SCENE_SECRET);
        game.AimThroughStage();
        studio.Snap("won");
    }
}
