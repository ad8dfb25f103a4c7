/*
 * Brings reward boxes and UFOs into play, either when a timer in bonusTimers comes due during
 * Update or when other code asks for one. Boxes of both kinds end in SpawnRewardBox, which needs a
 * bench slot to put them on. A UFO needs only the places that PoolSpawnPos holds.
 */
namespace GameClient;

public sealed partial class CannonModule
{
    private readonly BonusTimers bonusTimers = new();

    public void Update()
    {
        // Leaving here also holds both timers still, so time outside normal play, or before the
        // Deploy step, does not count towards a bonus.
        if (Client.Ins.Game.Mode != GameMode.Normal || Client.Ins.Toturial.NowToturial < ToturialStep.Deploy)
            return;

        if (bonusTimers.AdvanceBox(Clock.Delta) is { } kind)
            SpawnRewardBox(kind, index: null);
        if (bonusTimers.AdvanceUFO(Clock.Delta))
            SpawnUFO();
    }

    public void SpawnUFO()
    {
        if (PoolSpawnPos.Ins.IfExists() is { } places)
            GameManager.Ins.Pool.Spawn(
                GoName.UFO[Dice.Int(0, GoName.UFO.Count)],
                places.trsRewardBox,
                places.posSpawnUFO
            );
    }

    /// <param name="index">A bench slot, or -1 for the first empty one.</param>
    public void SpawnLittleRewardBox(int index) =>
        SpawnRewardBox(BoxType.LittleRewardBox, index == RewardBox.SavedLittle ? null : index);

    /// <param name="index">A bench slot, or -2 for the first empty one.</param>
    public void SpawnBigRewardBox(int index) =>
        SpawnRewardBox(BoxType.BigRewardBox, index == RewardBox.SavedBig ? null : index);

    private void SpawnRewardBox(BoxType kind, int? index)
    {
        var bench = RestingBaseManager.Ins.IfExists();
        // A null index looks for an empty slot, while a given one is used as it is. With no bench
        // or no empty slot there is no box, and a timed one is not kept for later.
        if ((index is { } at ? bench?.RestingList[at] : bench?.GetEmptyRestBase()) is { } slot)
        {
            var name = kind == BoxType.BigRewardBox ? GoName.BigRewardBox : GoName.LittleRewardBox;
            var box = GameManager.Ins.Pool.Spawn(name, slot.Transform, slot.Transform).Get<RewardBox>();
            box.boxType = kind;
            // The box's level follows the highest unlocked cannon, and the table must have a row
            // for it, or this lookup throws.
            box.InitData(rows[UnlockMaxCannonData.FreeBoxCannonLv]);
        }
        Board.Rebuild();
    }
}
