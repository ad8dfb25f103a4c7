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

    /// <summary>The save was damaged, and there was no good one before it: a new game begins.</summary>
    NewGame,

    /// <summary>The save was missing, and the one before it could not be read: a new game begins.</summary>
    MissingNewGame,
}
