namespace GameClient;

/// <summary>A coin that leaps towards the player and then swings round to its counter.</summary>
public sealed class DollorEffect : FlyingCoin
{
    /// <summary>In curve time, which runs at half the pace of the game's.</summary>
    public const float AniTime = 0.7f;

    /// <summary>When the leap is at its end.</summary>
    public const float MiddleTime = 0.2f;

    // A smooth curve through start, leap and target is the sum of these two, so a flight builds none of its own.
    private static readonly Curve shareOfLeap = Curve.Smooth((0, 0), (MiddleTime, 1), (AniTime, 0));
    private static readonly Curve shareOfWay = new(
        new CurveKey(0, 0),
        new CurveKey(MiddleTime, 0, 1 / AniTime, 1 / AniTime),
        new CurveKey(AniTime, 1)
    );

    public override void OnSpawn()
    {
        Transform.LocalScale = new(2.5f);
        ChangeAfter(AniTime * 0.9f);
        this.Run(MoveEff(Transform, Counter));
    }

    private IEnumerator<Wait> MoveEff(Transform _trsEff, Vector3 _target)
    {
        var start = _trsEff.Position;
        var leap = new Vector3(Dice.Int(-10, 10), Dice.Int(5, 20), Dice.Int(-20, -40));
        var startTime = Clock.Time;
        for (var time = 0f; time < AniTime; )
        {
            time = (float)(Clock.Time - startTime) / 2;
            _trsEff.Position = start + leap * shareOfLeap.At(time) + (_target - start) * shareOfWay.At(time);
            // By the frame: at the pace of the physics, something this fast would judder.
            yield return Wait.NextFrame;
        }
        Arrive();
    }
}
