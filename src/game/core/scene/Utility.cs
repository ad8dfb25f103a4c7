namespace GameClient;

/// <summary>Holds the delayed calls that must outlive the object that asks for them.</summary>
public sealed class Utility : GenericSingleton<Utility>
{
    /// <summary>Calls the action after a span of game time, and never within this frame.</summary>
    public void Delay(Action? action, float delay)
    {
        if (action is not null)
            this.After(delay, action);
    }

    /// <summary>Drops the calls that are still waiting, when the scene that they were meant for ends.</summary>
    public void CancelDelays()
    {
        Object.Active = false;
        Object.Active = true;
    }
}
