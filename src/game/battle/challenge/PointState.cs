namespace GameClient;

/// <summary>How far the player has come with a challenge stage. The save holds these by name.</summary>
public enum PointState
{
    /// <summary>Open, and not yet won.</summary>
    CanIn,
    Lock,
    Pass,
}
