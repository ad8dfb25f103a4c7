namespace GameClient;

/// <summary>Steps the modules that count time, once start-up has finished.</summary>
public sealed class UpdateFix : Component, IFrameStep
{
    void IFrameStep.OnFrame()
    {
        if (!Client.IsInited)
            return;
        var client = Client.Ins;
        client.Player.Update();
        client.Game.Update();
        client.Cannon.Update();
        client.Timer.Update();
        client.Shop.Update();
    }
}
