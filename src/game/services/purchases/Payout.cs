namespace GameClient;

/// <summary>Hands over what a server has granted, and will not grant a second time.</summary>
public static class Payout
{
    private static bool CanSave => Client.IsInited && !Client.Ins.Game.IsLoadingScene;

    /// <summary>As a rule at once. An answer that comes while a patch restarts the game waits for the new one.</summary>
    public static void WhenSaveable(Action pay)
    {
        if (CanSave)
            pay();
        else
            ModMenu.Ins.Run(Later());

        IEnumerator<Wait> Later()
        {
            while (!CanSave)
                yield return Wait.NextFrame;
            pay();
        }
    }
}
