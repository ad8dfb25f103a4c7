namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Before the first frame: runs as a build for TV mode would.</summary>
    public void AsTelevision()
    {
        WaitUntil(() => Client.Ins.Exists());
        Client.Ins.Config.Set(new() { ["TVMode"] = true, ["Log"] = true });
    }

    /// <summary>Before the first frame: the runtime flags that the host answers start-up with.</summary>
    public void WithFlags(JObject flags) =>
        Host.Answers[HostFunction.Init] = new JObject { ["Config"] = flags }.ToString();
}
