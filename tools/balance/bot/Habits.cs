namespace Cubefall.Tools;

/// <summary>What sets one sensible player apart from another.</summary>
internal sealed record Habits
{
    /// <summary>Pays diamonds for whatever helps right now: the UFO, a big box, a full bank.</summary>
    public bool BuysBonuses { get; init; }

    /// <summary>Pays diamonds for the shop's cannons as long as this many are left; never, if there is no figure.</summary>
    public int? DiamondsKept { get; init; }
}
