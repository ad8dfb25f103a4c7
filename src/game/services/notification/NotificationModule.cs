/*
 * Keeps the daily reminders and hands them to the host. Init clears the host's notifications,
 * Ready fills the list, and Register schedules what the list then holds, so it must come after
 * Ready.
 */
namespace GameClient;

/// <summary>Asks the host to remind the player every evening, for as long as the game is in the background.</summary>
public sealed class NotificationModule : BaseModule
{
    private readonly List<NotificationInfo> RepeatDayMessage = [];

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        Clean();
        cb();
    }

    public void Ready() =>
        AddRepeat(
            new()
            {
                Title = LString.NotificationModule_1.ToLocalized(),
                Message = LString.NotificationModule_2.ToLocalized(),
                Time = new() { Hour = 19, Minute = 0 },
            }
        );

    public void AddRepeat(NotificationInfo info)
    {
        // NotificationInfo defines no equality, so this keeps out the same instance only, not
        // another with equal texts.
        if (!RepeatDayMessage.Contains(info))
            RepeatDayMessage.Add(info);
    }

    /// <summary>Schedules all the daily messages.</summary>
    public void Register()
    {
        foreach (var info in RepeatDayMessage)
            Schedule(info.Title, info.Message, info.Time, repeatDaily: true);
    }

    public void Send(NotificationInfo info) =>
        Schedule(info.Title, info.Message, info.Time, repeatDaily: false);

    /// <summary>
    /// The time becomes an absolute moment at each call: 19:00 means 19:00 of the present day, even
    /// if that has passed.
    /// </summary>
    public void Schedule(string title, string message, NotificationTime time, bool repeatDaily) =>
        Client.Ins.Native.LocalNotification(title, message, time.ToTimeMillis(), repeatDaily);

    public void Clean() => Client.Ins.Native.CleanNotification();
}
