namespace GameClient;

/// <summary>A coin that goes straight to its counter.</summary>
public sealed class CoinEffect : FlyingCoin
{
    public override void OnSpawn()
    {
        Transform.Rotation = Dice.Rotation();
        Transform.LocalScale = new(Dice.Float(2, 4));
        ChangeAfter(1.2f);
        Tween.Move(Transform, Counter, seconds: 1.5f).WhenDone(Arrive);
    }
}
