namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    /// <summary>The cubes of the challenge stage that are still alive.</summary>
    public List<SecretEnemy> StageCubes => SecretSpawnEnemy.Ins.PlayerEnemyList;

    /// <summary>Presses the main board's button, and lets the list pop in.</summary>
    public void OpenStages()
    {
        this.Click(Showing<MainBoard>().goSecret);
        Wait(PopInSeconds);
    }

    /// <summary>Scrolls the open list to a stage.</summary>
    public SecretItem StageCell(int level)
    {
        Showing<ChooseSecretDialog>().SimpleScroller.GlideToItem(level - 1);
        Step();
        return AllShowing<SecretItem>().Single(cell => cell.Info.Data.Level == level);
    }

    /// <summary>Goes from the main board into a stage.</summary>
    public void EnterStage(int level)
    {
        OpenStages();
        this.Click(StageCell(level));
        WaitForScene(GameUIInterface.SCENE_SECRET);
    }

    /// <summary>Holds the pointer on the foremost cube until there is none, and waits for the result.</summary>
    public SecretEndDialog AimThroughStage()
    {
        Press(Screen.Size / 2);
        while (StageCubes.Find(cube => cube.Exists()) is { } foremost)
            MovePointer(foremost.ScreenPoint());
        Release();
        return WaitForStageResult();
    }

    public SecretEndDialog WaitForStageResult()
    {
        WaitUntil(() => SecretEndDialog.Ins is not null);
        Wait(PopInSeconds);
        return SecretEndDialog.Ins!;
    }
}
