using Game;

namespace UI;

/// <summary>While one of these is shown, the preview holds the player's best cannon, large and turning.</summary>
public sealed class CannonShowcase : Component
{
    // A new cannon can be announced over the career dialog, or over the announcement of the one before.
    private static readonly WorldLocal<List<CannonShowcase>> shown = new(() => []);

    public required CannonPreview Preview { get; init; }

    protected override void OnEnable()
    {
        shown.Value.Add(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        shown.Value.Remove(this);
        Refresh();
    }

    private static void Refresh()
    {
        // Two cannons on one canvas would cut into each other.
        foreach (var showcase in shown.Value)
            showcase.Preview.Enabled = showcase == shown.Value[^1];
        if (BuyCannonShow.Ins.IfExists() is not { } holder)
            return;
        holder.isCareerShow = shown.Value.Count > 0;
        holder.RefreshInfo();
    }
}
