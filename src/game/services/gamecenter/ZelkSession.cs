namespace GameClient;

/// <summary>One stretch of play, which goes on across restarts and pauses as long as they are short.</summary>
internal sealed class ZelkSession(ZelkEventLog events)
{
    /// <summary>The longest absence, in seconds, that a session survives.</summary>
    public const int SESSION_INTERVAL = 30;

    private long start;

    public string? ID { get; private set; }

    public static void Write(string? id, long start, long last) =>
        ZelkFiles.Write(
            ZelkFiles.Session,
            new JObject
            {
                ["se"] = id,
                ["start"] = start,
                ["last"] = last,
            }
        );

    public void OpenOrContinue()
    {
        var stored = ZelkFiles.ReadObject(ZelkFiles.Session);
        ID = stored["se"].GetString();
        start = stored["start"].OptLong(0);
        var last = stored["last"].OptLong(0);
        var now = ZelkCenter.nowTime;

        // When the clock has run backwards, nobody knows when the old session ended.
        if (ID is null || last < start || now < last)
        {
            NewSession();
        }
        else if (now - last > SESSION_INTERVAL)
        {
            events.AddLog(Event("close", last));
            NewSession();
        }
    }

    public void StampAlive() => Write(ID, start, last: ZelkCenter.nowTime);

    private void NewSession()
    {
        ID = Guid.NewGuid().ToString("N");
        start = ZelkCenter.nowTime;
        Write(ID, start, last: start);
        var open = Event("open", start);
        if (!string.IsNullOrEmpty(ZelkCenter.CurUid))
            open["uid"] = ZelkCenter.CurUid;
        events.AddLog(open);
    }

    private JObject Event(string type, long time) =>
        new()
        {
            ["type"] = type,
            ["sid"] = ID,
            ["time"] = time,
        };
}
