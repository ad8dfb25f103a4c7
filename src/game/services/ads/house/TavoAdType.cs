namespace GameClient;

public enum TavoAdType
{
    /// <summary>An application to install.</summary>
    Install = 1,

    /// <summary>A page to visit.</summary>
    View = 2,
}
