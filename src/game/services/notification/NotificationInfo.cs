/*
 * Carries a reminder's texts and time to NotificationModule, which compares instances by
 * reference.
 */
namespace GameClient;

public sealed class NotificationInfo
{
    public required string Title { get; init; }
    public required string Message { get; init; }
    public required NotificationTime Time { get; init; }
}
