/*
 * Checks each lift and drop against the tutorial panel on show, and raises the matching event once
 * a permitted drop is done.
 */
namespace GameClient;

/// <summary>While the tutorial shows a panel, it lets only the drag that it teaches through, and hears of it.</summary>
internal static class DragLesson
{
    private const string MergeFrom = "Cube1";
    private const string MergeTo = "Cube2";

    private static ToturialType? Panel => ToturialDialog.Panel;

    public static bool AllowsLifting(CannonBase? slot) =>
        Panel != ToturialType.ComposeCannon || slot?.Object.Name == MergeFrom;

    /// <summary>
    /// The arms run in order: without a panel even a drop over the UI passes, while with one it is
    /// refused before the place is looked at.
    /// </summary>
    public static bool AllowsDropping(SceneObject? place) =>
        Panel switch
        {
            null => true,
            _ when CommonUtility.IsPointerOverUI(Input.Pointer) => false,
            ToturialType.ComposeCannon => place?.Name == MergeTo,
            ToturialType.CannonFight => place?.Tag == GoTag.WeaponBase,
            _ => true,
        };

    public static void Dropped(bool onCannon, bool canFire)
    {
        // StandOn sets canFire on a firing slot, so swapping onto an occupied one also completes
        // CannonFight.
        if (Panel == ToturialType.ComposeCannon && onCannon && !canFire)
            Cannon.EventComposeCannon.Trigger();
        else if (Panel == ToturialType.CannonFight && canFire)
            Cannon.EventCannonFight.Trigger();
    }
}
