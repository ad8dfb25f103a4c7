namespace GameClient;

/// <summary>Turns about its object's own axes, for ever.</summary>
public abstract class Spinning : Component, IFrameStep
{
    protected abstract Vector3 DegreesPerSecond { get; }

    /// <summary>It goes on while the game's time stands still.</summary>
    protected virtual bool Unscaled => false;

    public void OnFrame() =>
        Transform.TurnBy(DegreesPerSecond * (Unscaled ? Clock.UnscaledDelta : Clock.Delta));
}
