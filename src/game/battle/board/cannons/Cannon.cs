namespace GameClient;

/// <summary>A cannon of the main field or of a challenge stage. It is the child of the slot that it stands on.</summary>
public sealed partial class Cannon : Component, IReusableObject
{
    public required Label txtLevel { get; init; }

    public CannonData Data { get; private set; } = null!;

    /// <summary>It stands on a firing slot, and is not in the player's hand.</summary>
    public bool IsCanFire { get; private set; }

    /// <summary>It is only there to be looked at, and neither aims nor fires.</summary>
    public bool isUseToShow { get; set; }

    /// <summary>None for a preview, and in the pool.</summary>
    public CannonBase? Slot => Transform.Parent?.Find<CannonBase>();

    private static CannonModule Module => Client.Ins.Cannon;

    private bool isUnlockChecked;

    private bool IsOnFiringSlot => Slot is WeaponBase;

    public void InitData(CannonData _data)
    {
        Data = _data;
        txtLevel.Value = $"{Data.Level}";
        DrawAtkRate();
        Board.Changed();
    }

    public void OnSpawn()
    {
        ShowGun(true);
        goGunFireEffect.Active = false;
        isUnlockChecked = false;
        Arrival.Grow(Transform).WhenDone(CheckUnlock);
        IsCanFire = IsOnFiringSlot;
        IsCanHandCompose = isCanDrag = true;
        isUseToShow = IsComposing = IsAwaitingSale = isCollision = isDraging = false;
        LastColider = null;
        FireNum = 0;
    }

    public void OnUnSpawn()
    {
        // Merged or sold before it has grown, it would never be checked, and its level's reward would be lost.
        // Cleared by a scene switch or a restart, it comes back with the saved bench, and is checked as it arrives.
        if (!isUnlockChecked && !Client.Ins.Game.IsLoadingScene)
            CheckUnlock();
        // Taken from the hand by a scene switch, it will never be released.
        if (isDraging)
            Module.IsAnyCannonDrag = false;
        Transform.MoveUnder(PoolSpawnPos.Ins.trsCannon);
    }

    protected override void OnCreate() =>
        goGunFireEffect = BuiltIn.Resources.Load<Template>("Object/FireEffect").Create(PosBullet);

    private void CheckUnlock()
    {
        isUnlockChecked = true;
        if (!Module.ReFreshUnlockMaxCannonData(Data))
            return;
        // By the end of a drag this object may be another cannon.
        var unlocked = Data;
        if (Module.IsAnyCannonDrag)
            Module.actUnlock += () => UnlockCannonDialog.Show(unlocked);
        else
            UnlockCannonDialog.Show(unlocked);
    }
}
