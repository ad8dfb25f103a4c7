namespace GameClient;

public enum DailyStatus
{
    None = 0,
    CanGet = 1,
    AlreadyGet = 2,

    /// <summary>Signing is possible, and at least one whole day has been missed.</summary>
    Break = 3,
}
