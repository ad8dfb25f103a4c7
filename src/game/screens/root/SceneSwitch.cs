namespace UI;

/// <summary>The one way from the scene of one mode to that of another, or into the same scene afresh.</summary>
public static class SceneSwitch
{
    private static GameModule Game => Client.Ins.Game;

    /// <summary>
    /// Replaces the scene, closes every screen and shows the new board. While one switch is under way, another is
    /// ignored; a button that also pays or charges asks <see cref="GameModule.IsLoadingScene"/> first.
    /// </summary>
    public static void To(GameMode mode, Action showBoard, bool behindLoadBoard = true)
    {
        if (Game.IsLoadingScene)
            return;
        // The last chance, should the window close before the switch is over.
        Client.Ins.Save();
        Game.IsLoadingScene = true;
        // A duel's objects must leave by the duel's rules.
        if (Game.Mode != GameMode.Battle)
            Game.Mode = mode;
        GameManager.Ins.Pool.Clear();
        if (behindLoadBoard)
            LoadBoard.Show();
        // Not on the screen that asked, which is closed on the way.
        Client.Ins.Run(Steps(mode, showBoard));
    }

    private static IEnumerator<Wait> Steps(GameMode mode, Action showBoard)
    {
        Clock.Scale = 0;
        yield return Wait.NextFrame;

        // The screens go before their scene does, so that none of them runs a step without it.
        OwedScreens.CloseAll();
        Utility.Ins.CancelDelays();
        if (!TryLoad(SceneOf(mode)))
            yield break;
        Game.Mode = mode;
        Clock.Scale = 1;

        // By then the new scene has had its first step. Whatever opened on the way would lie hidden under the board.
        yield return Wait.EndOfFrame;
        OwedScreens.CloseAll();
        showBoard();
        if (mode == GameMode.Normal)
            OwedScreens.ShowAgain();
        LoadBoard.Hide();
        Game.IsLoadingScene = false;
        Client.Ins.Save();
    }

    private static bool TryLoad(string scene)
    {
        try
        {
            if (scene == Scenes.CurrentName)
                Load(GameUIInterface.SCENE_EMPTY);
            Load(scene);
            return true;
        }
        catch (ContentException failure)
        {
            Log.Error(failure);
            LoadBoard.ShowFailure(LString.LoadBoard_SceneFailed.ToLocalized(scene));
            return false;
        }
    }

    // A downloaded scene stands in for one load only, so each load asks for it afresh.
    private static void Load(string scene)
    {
        UResources.ReqScene(scene);
        Scenes.Load(scene);
    }

    private static string SceneOf(GameMode mode) =>
        mode switch
        {
            GameMode.Battle => GameUIInterface.SCENE_BATTLE,
            GameMode.Secret => GameUIInterface.SCENE_SECRET,
            _ => GameUIInterface.SCENE_MAIN,
        };
}
