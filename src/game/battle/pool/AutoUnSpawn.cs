namespace GameClient;

/// <summary>Gives its object back to the pool a fixed time after it was handed out.</summary>
public sealed class AutoUnSpawn : Component, IReusableObject
{
    private Action? giveBack;

    /// <summary>In seconds of game time.</summary>
    public float DelayTime { get; set; } = 1;

    public void OnSpawn() =>
        new Sequence(this).Rest(DelayTime).Call(giveBack ??= () => GameManager.Ins.Pool.Unspawn(Object));

    public void OnUnSpawn() { }
}
