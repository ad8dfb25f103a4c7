namespace GameClient;

/// <summary>What start-up had to do about the save.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged, and the game goes on from the one before it.</summary>
    Previous,

    /// <summary>The save was damaged, and there was no good one before it.</summary>
    NewGame,

    /// <summary>Some sections of the save were damaged, and only their modules start afresh.</summary>
    Part,
}
