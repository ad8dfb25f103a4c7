namespace GameClient;

/// <summary>While the tutorial shows a panel, it lets only the drag that it teaches through, and hears of it.</summary>
internal static class DragLesson
{
    private const int MergePanel = 1;
    private const int DeployPanel = 2;
    private const string MergeFrom = "Cube1";
    private const string MergeTo = "Cube2";

    private static int? Panel => null;

    public static bool AllowsLifting(CannonBase? slot) =>
        Panel != MergePanel || slot?.Object.Name == MergeFrom;

    public static bool AllowsDropping(SceneObject? place) =>
        Panel switch
        {
            null => true,
            _ when CommonUtility.IsPointerOverUI(Input.Pointer) => false,
            MergePanel => place?.Name == MergeTo,
            DeployPanel => place?.Tag == GoTag.WeaponBase,
            _ => true,
        };

    public static void Dropped(bool onCannon, bool canFire)
    {
        if (Panel == MergePanel && onCannon && !canFire)
            Cannon.EventComposeCannon.Trigger();
        else if (Panel == DeployPanel && canFire)
            Cannon.EventCannonFight.Trigger();
    }
}
