namespace UI;

/// <summary>Finds what each panel points at, wherever that is now.</summary>
internal static class Cues
{
    /// <summary>From a slot to its cell's near left corner, on the deck.</summary>
    private static readonly Vector3 toNearLeft = new(-9, -5, -9);

    /// <summary>And to the far right one, as high as a cannon.</summary>
    private static readonly Vector3 toFarRight = new(9, 0, 9);

    private static IReadOnlyList<RestingBase> Bench => RestingBaseManager.Ins.RestingList;

    /// <summary>None while there is nothing to point at.</summary>
    public static Cue? For(ToturialType panel) =>
        panel switch
        {
            ToturialType.BuyCannon when Press(panel) is { } buy => buy with { Result = Around(Bench[0]).Max },
            ToturialType.ComposeCannon => Drag(Bench[0], Bench[1], Around(Bench[1])),
            ToturialType.CannonFight => Deploy(),
            _ => Press(panel),
        };

    private static Cue? Press(ToturialType panel)
    {
        foreach (var target in Live<ToturialTarget>.All)
            if (target.Panel == panel && target.Frame.Pixels() is var lit)
                return new(lit, lit.Center, lit.Center, target.Transform);
        return null;
    }

    private static Cue? Deploy()
    {
        var row = WeaponBaseManager.Ins.WeaponList;
        for (var i = 0; i < Bench.Count; i++)
            if (Bench[i].Occupant?.Tag == GoTag.Cannon)
                return Drag(Bench[i], row[row.Count / 2], Around(row[0]).Union(Around(row[^1])));
        return null;
    }

    private static Cue Drag(CannonBase from, CannonBase to, Rect goals) =>
        new(Around(from).Union(goals), from.Transform.FieldPixel(), to.Transform.FieldPixel());

    private static Rect Around(CannonBase slot) =>
        Rect.Between(slot.Transform.FieldPixel(toNearLeft), slot.Transform.FieldPixel(toFarRight));
}
