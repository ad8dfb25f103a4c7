namespace GameClient;

/// <summary>Destroys its object when it has been active for that many seconds.</summary>
public sealed class destroyMe : Component, IFrameStep
{
    public float deathtimer = 10;

    private float timer;

    public void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= deathtimer)
            Object.Destroy();
    }
}
