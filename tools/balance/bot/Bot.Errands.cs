namespace Cubefall.Tools;

// What a player does once a day, and not because the board asks for it.
internal sealed partial class Bot
{
    /// <summary>Signs in, and spins the wheel with the videos that are left.</summary>
    public void CollectDailyRewards()
    {
        // The offline reward opens a moment after the board.
        hand.Rest(ReadingSeconds);
        PressOnBoard("Daily");
        PressOnBoard("SignIn");
        PressOnBoard("Wheel");
        PressOnBoard("Outside");
    }

    /// <summary>Goes from the main board into a duel, and comes back when it is decided.</summary>
    public Duel FightDuel()
    {
        PressOnBoard("Duel");
        hand.Rest(ReadingSeconds);
        hand.Click(game.In<LeaderBoard>("Match"));
        game.WaitForDuel();
        var duel = Duel.Play(game, Duel.UsualTaps);
        game.WaitUntil(game.IsShowing<BattleEndDialog>);
        game.ClickIn<BattleEndDialog>("OK");
        game.WaitForScene(GameUIInterface.SCENE_MAIN);
        return duel;
    }

    private void PressOnBoard(string button)
    {
        // A boss that has just fallen brings a dialog a few seconds later.
        while (ModMenu.Ins.IsDialogOpen || SpawnEnemy.Ins.IsFightingBoss || FightBoss.Ins!.goSuccess.Active)
            Move();
        hand.Click(game.OnBoard(button));
    }
}
