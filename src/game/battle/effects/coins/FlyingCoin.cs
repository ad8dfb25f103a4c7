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

    /// <summary>Moves an object and all below it to a layer, if there is one of that name.</summary>
    public static void ChangeLayer(Transform trans, string targetLayer)
    {
        if (Layer.Find(targetLayer) is not { } layer)
            return;
        trans.Object.Layer = layer;
        for (var i = 0; i < trans.Children.Count; i++)
            ChangeLayer(trans.Children[i], targetLayer);
    }

    public abstract void OnSpawn();

    public void OnUnSpawn() { }

    /// <summary>From now on it is drawn over the board.</summary>
    public void change() => ChangeLayer(Transform, "ActiveCannon");

    protected void ChangeAfter(float seconds) => this.After(seconds, rise ??= change);

    protected void Arrive()
    {
        GameManager.Ins.Pool.Unspawn(Object);
        ChangeLayer(Transform, "Cannon");
    }
}
