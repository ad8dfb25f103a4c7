/*
 * Supplies the bench's slots and saved list to the shared slot code, restores reward boxes as well
 * as cannons, and asks for a merge once set up.
 */
namespace GameClient;

/// <summary>The bench of the main field.</summary>
public sealed partial class RestingBaseManager : SlotManager<RestingBaseManager>
{
    public required IReadOnlyList<RestingBase> RestingList { get; init; }

    protected override IReadOnlyList<CannonBase> Slots => RestingList;
    protected override List<int> Saved => Client.Ins.Cannon.restCannonList;

    public RestingBase? GetEmptyRestBase() => RestingList.FirstOrDefault(slot => slot.Occupant is null);

    protected override void InitCannon()
    {
        base.InitCannon();
        // AutoCompose ignores requests while isInited is false, so this one follows the base
        // set-up.
        AutoCompose(isAddNum: true);
    }

    protected override void Restore(int index, int content)
    {
        if (content == RewardBox.SavedLittle)
            Client.Ins.Cannon.SpawnLittleRewardBox(index);
        else if (content == RewardBox.SavedBig)
            Client.Ins.Cannon.SpawnBigRewardBox(index);
        else
            base.Restore(index, content);
    }
}
