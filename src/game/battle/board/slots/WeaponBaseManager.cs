namespace GameClient;

/// <summary>The firing slots of the main field.</summary>
public sealed class WeaponBaseManager : SlotManager<WeaponBaseManager>
{
    public required IReadOnlyList<WeaponBase> WeaponList { get; init; }

    protected override IReadOnlyList<CannonBase> Slots => WeaponList;
    protected override List<int> Saved => Client.Ins.Cannon.weaponCannonList;
}
