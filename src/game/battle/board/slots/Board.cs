namespace GameClient;

/// <summary>The bench and the firing slots together. Outside the main field there are neither, and nothing happens.</summary>
public static class Board
{
    /// <summary>Something has come, gone or moved: there may be a new pair to merge, and there is progress to save.</summary>
    public static void Changed()
    {
        RestingBaseManager.Ins.IfExists()?.AutoCompose(isAddNum: true);
        Rebuild();
    }

    /// <summary>Rebuilds both saved lists, which saves the game.</summary>
    public static void Rebuild()
    {
        // A cannon that has moved between the two must not be saved on neither, or on both.
        var hasBench = RestingBaseManager.Ins.IfExists()?.TakeStock() ?? false;
        var hasFiringSlots = WeaponBaseManager.Ins.IfExists()?.TakeStock() ?? false;
        if (hasBench || hasFiringSlots)
            Client.Ins.Save();
    }
}
