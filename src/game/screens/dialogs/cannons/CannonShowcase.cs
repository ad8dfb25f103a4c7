using Game;

namespace UI;

/// <summary>While one of these is shown, the preview holds the player's best cannon, large and turning.</summary>
public sealed class CannonShowcase : Component
{
    // A new cannon can be announced over the career dialog, or over the announcement of the one before.
    private static readonly WorldLocal<int> shown = new();

    protected override void OnEnable() => Count(+1);

    protected override void OnDisable() => Count(-1);

    private static void Count(int change)
    {
        shown.Value += change;
        if (BuyCannonShow.Ins.IfExists() is not { } preview)
            return;
        preview.isCareerShow = shown.Value > 0;
        preview.RefreshInfo();
    }
}
