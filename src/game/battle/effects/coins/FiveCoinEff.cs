namespace GameClient;

/// <summary>Rains coins down the canvas while the five-fold boost runs.</summary>
public sealed class FiveCoinEff : Component, IFrameStep
{
    public const float SpawnTime = 0.35f;

    private const int Spread = 500;

    private float tempTime;

    /// <summary>A coin of some size, somewhere about its parent and no lower than given.</summary>
    public static Transform ScatterCoin(Transform parent, int lowest)
    {
        var coin = BuiltIn.Resources.Load<Template>("FiveCoinEff").Create(parent).Transform;
        coin.LocalScale = new(Dice.Float(1, 1.5f));
        coin.LocalPosition = new(Dice.Int(-Spread, Spread), Dice.Int(lowest, Spread), 0);
        return coin;
    }

    public void OnFrame()
    {
        if (!Client.IsInited || Client.Ins.Game.FiveCoinTime <= 0)
            return;
        if (Interval.Elapse(ref tempTime, Clock.Delta, SpawnTime))
            Spawn();
    }

    public void Spawn()
    {
        for (var left = Dice.Int(2, 5); left > 0; left--)
        {
            var coin = ScatterCoin(Transform, lowest: 0);
            Tween.SlideY(coin, -4000, seconds: 5).WhenDone(coin.Object.Destroy);
        }
    }

    // Their falls end here, and they would hang in the air when the board comes back.
    protected override void OnDisable()
    {
        foreach (var coin in Transform.Children)
            coin.Object.Destroy();
    }
}
