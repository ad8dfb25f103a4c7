namespace GameClient;

/// <summary>Keeps a set of slots and its saved list alike: the list fills the slots once, and follows them after.</summary>
public abstract class SlotManager<T> : GenericSingleton<T>
    where T : SlotManager<T>
{
    private readonly List<Cannon> cannons = [];
    private long totalATK;

    /// <summary>The saved cannons have been put back.</summary>
    public bool isInited { get; private set; }

    /// <summary>The cannons at the last rebuild, in slot order.</summary>
    public IReadOnlyList<Cannon> CannonList => cannons;

    /// <summary>Reading it rebuilds the list, and so saves the game.</summary>
    public long TotalATK
    {
        get
        {
            RefreshCannonList();
            return totalATK;
        }
    }

    protected abstract IReadOnlyList<CannonBase> Slots { get; }
    protected abstract List<int> Saved { get; }

    /// <summary>Rebuilds the saved list from the slots, and saves.</summary>
    public void RefreshCannonList()
    {
        if (TakeStock())
            Client.Ins.Save();
    }

    /// <summary>Rebuilds the saved list, unless the scene is half built or half gone.</summary>
    internal bool TakeStock()
    {
        if (!isInited || Client.Ins.Game.IsLoadingScene)
            return false;

        cannons.Clear();
        Saved.Clear();
        totalATK = 0;
        foreach (var slot in Slots)
        {
            if (!Client.Ins.Cannon.IsAnyCannonDrag)
                slot.Highlight(false);
            if (slot.Occupant?.Find<Cannon>() is { } cannon)
            {
                cannons.Add(cannon);
                Saved.Add(cannon.Data.Level);
                totalATK += cannon.Data.ATK;
            }
            else
            {
                Saved.Add(slot.Occupant?.Get<RewardBox>().SavedAs ?? 0);
            }
        }
        return true;
    }

    protected override void OnEnable()
    {
        if (!isInited)
            InitCannon();
    }

    protected virtual void InitCannon()
    {
        for (var index = 0; index < Math.Min(Saved.Count, Slots.Count); index++)
            Restore(index, Saved[index]);
        isInited = true;
    }

    protected virtual void Restore(int index, int content)
    {
        // The module took every level in the list as a row of its table.
        if (content > 0)
            Slots[index].Place(Client.Ins.Cannon.cannonDic[content]);
    }
}
