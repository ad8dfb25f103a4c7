namespace GameClient;

/// <summary>A coin on its way from the field to a counter. It is only for show, and has been paid already.</summary>
public abstract class FlyingCoin : Component, IReusableObject
{
    private Action? rise;

    /// <summary>What a clear leaves goes to the bank, and all else to the wallet.</summary>
    protected static Vector3 Counter =>
        CoinPos.Ins is not { } counters ? Vector3.Zero
        : SpawnEnemy.Ins.isClear ? counters.posBank
        : counters.posCoin;

    public abstract void OnSpawn();

    public void OnUnSpawn() { }

    /// <summary>From now on it is drawn over the board.</summary>
    public void change() => Transform.ChangeLayer(FieldLayers.Raised);

    protected void ChangeAfter(float seconds) => new Sequence(this).Rest(seconds).Call(rise ??= change);

    protected void Arrive()
    {
        GameManager.Ins.Pool.Unspawn(Object);
        Transform.ChangeLayer(FieldLayers.Field);
    }
}
