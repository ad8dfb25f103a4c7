namespace GameClient;

/// <summary>Which save start-up had to go on from.</summary>
public enum SaveRecovery
{
    /// <summary>The newest one.</summary>
    None,

    /// <summary>The save was damaged, and the game goes on from the one before it.</summary>
    Previous,

    /// <summary>The save was missing, and the game goes on from the one before it.</summary>
    Missing,

    /// <summary>There was no good save, and a new game begins.</summary>
    NewGame,
}
