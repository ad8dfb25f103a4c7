namespace Cubefall.Tools;

// Merging and placing the cannons.
internal sealed partial class Bot
{
    /// <summary>With fewer empty cells than this, the weakest cannon is sold.</summary>
    private const int ElbowRoom = 2;

    private double FiringAttack => game.Firing.Sum(slot => (double)(CannonOn(slot)?.ATK ?? 0));
    private int EmptyCells => game.Bench.Count(slot => slot.Occupant is null);

    private static CannonData? CannonOn(CannonBase slot) => slot.Occupant?.Find<Cannon>()?.Data;

    private static bool HasCannon(CannonBase slot) => CannonOn(slot) is not null;

    private static int LevelOn(CannonBase slot) => CannonOn(slot)?.Level ?? 0;

    /// <summary>Keeps the best five firing, and merges the rest.</summary>
    private bool Arrange()
    {
        var spare = game.Bench.MaxBy(LevelOn)!;
        var weakest = game.Firing.MinBy(LevelOn)!;
        if (LevelOn(spare) > LevelOn(weakest))
            hand.Drag(spare, weakest);
        else if (Pair(canRefill: HasCannon(spare)) is var (from, onto))
            hand.Drag(from, onto);
        else if (EmptyCells < ElbowRoom && game.Bench.Where(HasCannon).MinBy(LevelOn) is { } leftOver)
            hand.Drag(leftOver, game.Trash);
        else
            return false;
        return true;
    }

    /// <summary>Two cannons outshoot the one that they make, so only a new level is worth an empty firing slot.</summary>
    private (CannonBase From, CannonBase Onto)? Pair(bool canRefill)
    {
        var pairs =
            from slot in game.Firing.Concat(game.Bench)
            where HasCannon(slot)
            group slot by LevelOn(slot) into alike
            where alike.Count() > 1 && alike.Key < Client.Ins.Cannon.MaxCannonLevel
            where canRefill || alike.Key == Best.Level
            orderby alike.Key descending
            select ((CannonBase, CannonBase)?)(alike.Last(), alike.First());
        return pairs.FirstOrDefault();
    }
}
