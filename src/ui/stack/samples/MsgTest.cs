namespace KUI;

/// <summary>For a trial scene: logs all that the stack and the pool tell a screen.</summary>
public sealed class MsgTest : Component, IUIStackBehaviour, IUIPoolBehaviour
{
    public void OnUISpawned() => Say("OnUISpawned");

    public void OnUIDespawn() => Say("OnUIDespawn");

    public void OnUIClose() => Say("OnUIClose");

    public void OnUIShow(object?[] args) => Say($"OnUIShow : {string.Concat(args)}");

    public void OnUIPause(bool cover) => Say($"OnUIPause {cover}");

    public void OnUIResume(bool fromCover) => Say($"OnUIResume{fromCover}");

    private void Say(string news) => Log.Info($"{Object.Name} {news}");
}
