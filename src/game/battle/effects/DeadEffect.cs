namespace GameClient;

/// <summary>The burst of a dying enemy. Among the waves of the main field it throws a few coins.</summary>
public sealed class DeadEffect : Component, IReusableObject
{
    private const float CoinChance = 0.15f;
    private const float Seconds = 1;

    private Action? unspawn;

    /// <summary>The points from which coins may fly.</summary>
    public Transform[] trsList { get; init; } = [];

    public required Particles Pieces { get; init; }

    public void Tint(Color color) => Pieces.Material.Color = color;

    public void OnSpawn()
    {
        if (Client.Ins.Game.Mode == GameMode.Normal && !SpawnEnemy.Ins.IsFightingBoss)
            ThrowCoins();
        new Sequence(this).Rest(Seconds).Call(unspawn ??= Unspawn);
    }

    public void OnUnSpawn() { }

    private void ThrowCoins()
    {
        foreach (var point in trsList)
            if (Dice.Float(0, 1) > 1 - CoinChance)
                FieldEffects.Show(GoName.DollorEffect, point).Transform.Face(Camera.Main!.Transform.Position);
    }

    private void Unspawn() => GameManager.Ins.Pool.Unspawn(Object);
}
