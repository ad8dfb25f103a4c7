/*
 * Fills one side's slots with pooled cannons when it is created, taking the levels from the
 * player's own list or from the current opponent, who must be set by then.
 */
namespace GameClient;

/// <summary>Arms one side of a duel.</summary>
public sealed class BattleWeaponBaseManager : Component
{
    public bool IsPlayerOwn { get; init; } = true;

    public required List<WeaponBase> WeaponList { get; init; }

    public void InitCannon()
    {
        var levels = IsPlayerOwn ? Client.Ins.Cannon.weaponCannonList : Client.Ins.Battle.Opponent.Cannon;
        // Zip stops at the shorter list, and a level without data leaves its slot empty.
        foreach (var (slot, level) in WeaponList.Zip(levels))
            if (Client.Ins.Cannon.GetCannonData(level) is { } data)
                Place(data, slot.Transform);
    }

    protected override void OnCreate() => InitCannon();

    private void Place(CannonData data, Transform slot)
    {
        var cannon = GameManager.Ins.Pool.Spawn("Battle" + data.ModelName, slot, slot).Get<BattleCannon>();
        // Half a turn about Y makes the opponent's cannons face the other way.
        if (!IsPlayerOwn)
            cannon.Transform.Rotation = Rotations.FromAngles(new(0, 180, 0));
        cannon.IsPlayerOwn = IsPlayerOwn;
        cannon.InitData(data);
    }
}
