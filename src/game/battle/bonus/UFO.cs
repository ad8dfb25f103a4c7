/*
 * Flies a pooled object along three fixed ways and turns a tap on it into a bonus offer. Spawning
 * starts the flight and, beside it, the short wait before a tap counts. An untouched flight ends
 * by giving the object back to the pool; a tap stops the flight, draws the bonus, gives the object
 * back and shows the dialog. The dialog's answer comes to GetBonus only after that, so the drawn
 * bonus has to outlast the flight.
 */
namespace GameClient;

/// <summary>Wanders over the field for a while, and offers a bonus to a player who taps it.</summary>
public sealed class UFO : Component, IReusableObject, IPressStep
{
    private const float ShySeconds = 1;
    private const float PauseSeconds = 2;
    private const float FiveCoinSeconds = 60;
    private const int Boxes = 4;

    private static readonly Vector3[] wayIn =
    [
        new(80, 35, -55),
        new(40, 35, -25),
        new(0, 35, -55),
        new(-40, 35, -25),
    ];
    private static readonly Vector3[] wayAcross = [new(-10, 35, 0), new(10, 35, 25), new(40, 35, 0)];
    private static readonly Vector3[] wayOut =
    [
        new(10, 35, -40),
        new(-20, 35, -30),
        new(-40, 35, 0),
        new(-100, 35, 0),
    ];

    private Sequence sq;

    public bool isCanOpen { get; private set; }

    /// <summary>Drawn at the tap.</summary>
    public UFOBonus UFOBonusType { get; private set; }

    public void OnSpawn()
    {
        // A pooled object comes back with the flag its last flight left, so each spawn clears it.
        isCanOpen = false;
        this.After(ShySeconds, CanOpen);
        // Untouched, the flight lasts 8 + 2 + 4 + 2 + 5 = 21 seconds.
        sq = new Sequence(this)
            .Next(Tween.Travel(Transform, wayIn, seconds: 8))
            .Rest(PauseSeconds)
            .Next(Tween.Travel(Transform, wayAcross, seconds: 4))
            .Rest(PauseSeconds)
            .Next(Tween.Travel(Transform, wayOut, seconds: 5))
            .Call(Leave);
    }

    public void OnUnSpawn() => Transform.MoveUnder(PoolSpawnPos.Ins.trsRewardBox);

    public void OnPress()
    {
        if (isCanOpen && !CommonUtility.IsPointerOverUI(Input.Pointer))
            Open();
    }

    public void CanOpen() => isCanOpen = true;

    public void Open()
    {
        UFOBonusType = Dice.Int(0, 2) == 1 ? UFOBonus.FiveCoin : UFOBonus.FourCannon;
        // The sequence ends in its own call to Leave; stopped here, it can't give the object back
        // a second time.
        sq.Stop();
        Leave();
        UFOBonusDialog.Show(UFOBonusType, GetBonus);
    }

    /// <param name="IsCost">The player chose to pay diamonds, and not to watch a video.</param>
    public void GetBonus(bool IsCost)
    {
        // Diamonds must not be taken for none.
        if (IsCost && !IsRoomFor(UFOBonusType))
            return;
        // Paying comes after the check for room and before the grant, so a failed payment grants
        // nothing.
        if (IsCost && !TryPay())
            return;

        switch (UFOBonusType)
        {
            case UFOBonus.FiveCoin:
                // Adds to the time left: with 20 seconds still to run, it becomes 80.
                Client.Ins.Game.FiveCoinTime += FiveCoinSeconds;
                break;
            case UFOBonus.FourCannon:
                for (var i = 0; i < Boxes; i++)
                    Client.Ins.Cannon.SpawnLittleRewardBox(RewardBox.SavedLittle);
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(UFOBonusType),
                    UFOBonusType,
                    "No UFO brings this bonus."
                );
        }
    }

    /// <summary>Boxes need room on the bench; when there is none, the player is told so.</summary>
    public static bool IsRoomFor(UFOBonus bonus) =>
        bonus != UFOBonus.FourCannon || RestingBaseManager.Ins.SlotForPurchase() is not null;

    private static bool TryPay()
    {
        var cost = Client.Ins.Cannon.UnlockMaxCannonData.BonusCost;
        if (!DiamondPrice.Check(cost))
            return false;
        Client.Ins.Player.UseDiamond(cost);
        return true;
    }

    private void Leave() => GameManager.Ins.Pool.Unspawn(Object);
}
