namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    public IReadOnlyList<CannonBase> Bench => RestingBaseManager.Ins.RestingList;
    public IReadOnlyList<CannonBase> Firing => WeaponBaseManager.Ins.WeaponList;
    public TrashBase Trash => Showing<TrashBase>();

    /// <summary>The bench as it is on disk now.</summary>
    public List<int> SavedBench => Saved.Slots("RestCannonList");

    public List<int> SavedFiring => Saved.Slots("WeaponCannonList");

    /// <summary>Drags from the middle of one slot to the middle of another, or of the trash.</summary>
    public void Drag(Component from, Component to) => Drag(from.ScreenPoint(), to.ScreenPoint());
}
