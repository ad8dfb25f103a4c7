namespace GameClient;

public enum GameMode
{
    /// <summary>The main field.</summary>
    Normal = 0,

    /// <summary>A duel.</summary>
    Battle = 1,

    /// <summary>A challenge stage.</summary>
    Secret = 2,
}
