namespace Cubefall.Driver;

/// <summary>A host that answers as the test says, and remembers what it was asked.</summary>
public sealed class FakeHost : IHost
{
    private readonly Queue<int> playingVideos = [];
    private IHostCallback game = null!;

    public bool IsVideoReady { get; set; } = true;

    public VideoEnding Video { get; set; } = VideoEnding.Watched;

    /// <summary>The results of the functions that give one.</summary>
    public Dictionary<HostFunction, string> Results { get; } =
        new()
        {
            [HostFunction.GetChannelName] = "test",
            [HostFunction.GetPkgType] = "test",
            [HostFunction.GetDeviceID] = "test-device",
            [HostFunction.GetDeviceInfo] = "{}",
        };

    /// <summary>What each function's callback is answered with at once. One that is removed is left waiting.</summary>
    public Dictionary<HostFunction, string> Answers { get; } =
        new()
        {
            [HostFunction.Init] = "{}",
            [HostFunction.Login] = "",
            [HostFunction.Order] = "",
            [HostFunction.Restore] = "",
            [HostFunction.CheckSubscription] = "",
            [HostFunction.ConnectSNS] = """{"Status":false}""",
            [HostFunction.ShowInterAds] = "{}",
        };

    public List<(HostFunction Function, object[] Arguments)> Calls { get; } = [];

    /// <summary>The analytics events so far, one for each label.</summary>
    public IEnumerable<(string Id, string Label)> Events =>
        from call in CallsOf(HostFunction.ReportEvent)
        from label in ((Dictionary<string, object>)call[1]).Keys
        select ((string)call[0], label);

    /// <summary>The arguments of every call of the function.</summary>
    public List<object[]> CallsOf(HostFunction function) =>
        [.. Calls.Where(call => call.Function == function).Select(call => call.Arguments)];

    public void Answer(int id, string json) => game.onCallback(id, json);

    public void Raise(string evt, string json) => game.onEvent(evt, json);

    /// <summary>Ends the oldest video that was left <see cref="VideoEnding.Playing"/>.</summary>
    public void FinishVideo(bool watched = true) =>
        Answer(playingVideos.Dequeue(), new JObject { ["Status"] = watched }.ToString());

    object? IHost.Call(HostFunction function, object[] arguments)
    {
        Calls.Add((function, arguments));
        switch (function)
        {
            case HostFunction.SetCallback:
                game = (IHostCallback)arguments[0];
                playingVideos.Clear();
                break;
            case HostFunction.IsVideoAdsReady:
                return IsVideoReady;
            case HostFunction.ShowVideoAds:
                Answer((int)arguments[1], "{}");
                playingVideos.Enqueue((int)arguments[2]);
                if (Video != VideoEnding.Playing)
                    FinishVideo(Video == VideoEnding.Watched);
                break;
            case var _ when Answers.TryGetValue(function, out var json):
                foreach (var id in arguments.OfType<int>())
                    Answer(id, json);
                break;
        }
        return Results.GetValueOrDefault(function);
    }
}
