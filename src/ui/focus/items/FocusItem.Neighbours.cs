namespace RIdezuv.Focus;

public partial class FocusItem
{
    /// <summary>A direction agreement above this counts as dead ahead.</summary>
    protected const float InLine = 0.99f;

    private const float Near = 1.1f;
    private const float KinBonus = 1500;

    // What the search gives for nearness (one over the distance), for direction and for being in the same group.
    public float DisWeight = 1;
    public float AngleWeight = 1;
    public float RootWeight;

    /// <summary>The cosine that a candidate's bearing must exceed.</summary>
    public float Dot = 0.2f;

    public bool DisableLeft,
        DisableRight,
        DisableUp,
        DisableDown;
    public FocusItem? Left,
        Right,
        Up,
        Down;

    /// <summary>Where an arrow takes the focus; the item itself when it stays.</summary>
    public virtual FocusItem Get(FocusDirType direction, IReadOnlyList<FocusItem>? candidates)
    {
        if (candidates is null || IsBlocked(direction))
            return this;
        ReleaseFirst();
        return Neighbour(direction) ?? Seek(direction, candidates) ?? this;
    }

    /// <summary>The best of the active candidates that lie in a direction.</summary>
    public virtual FocusItem? Search(Vector3 direction, IReadOnlyList<FocusItem> candidates) =>
        BestOf(candidates, direction, Dot);

    protected static T? Pick<T>(FocusDirType direction, T left, T right, T up, T down) =>
        direction switch
        {
            FocusDirType.Left => left,
            FocusDirType.Right => right,
            FocusDirType.Up => up,
            FocusDirType.Down => down,
            _ => default,
        };

    protected static bool CanTakeFocus(FocusItem? item) => item.Exists() && item.IsActive;

    protected bool IsBlocked(FocusDirType direction) =>
        Pick(direction, DisableLeft, DisableRight, DisableUp, DisableDown);

    /// <summary>The neighbour that content names for a direction, if it can take the focus.</summary>
    protected FocusItem? Neighbour(FocusDirType direction) =>
        Pick(direction, Left, Right, Up, Down) is var named && CanTakeFocus(named) ? named : null;

    /// <summary>Where to go when there is no such neighbour.</summary>
    protected virtual FocusItem? Seek(FocusDirType direction, IReadOnlyList<FocusItem> candidates) =>
        Pick<Vector3?>(direction, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY) is { } way
            ? Search(way, candidates)
            : null;

    /// <summary>What a candidate that lies dead ahead gets on top of its score.</summary>
    protected virtual float InLineBonus(FocusItem candidate, float nearness) =>
        nearness > Near ? BonusForKin(candidate) : 0;

    protected float BonusForKin(FocusItem candidate) =>
        candidate.Transform.Parent is var parent && (parent == Transform.Parent || parent == Transform)
            ? KinBonus
            : 0;

    protected FocusItem? BestOf(IReadOnlyList<FocusItem> candidates, Vector3 direction, float leastAgreement)
    {
        var origin = GetFocusPos(ignorePos: true);
        (FocusItem? Item, float Score) best = (null, 0);
        foreach (var candidate in candidates.Where(other => other != this && CanTakeFocus(other)))
        {
            var offset = candidate.GetFocusPos(ignorePos: true) - origin;
            var distance = offset.Length();
            var agreement = distance > 0 ? Vector3.Dot(direction, offset / distance) : 0;
            if (agreement <= leastAgreement)
                continue;
            if (distance == 0)
            {
                Log.Error($"找到完全重合的点，跳过{candidate.Object.Name}");
                continue;
            }

            var nearness = DisWeight / distance;
            var score =
                nearness
                + agreement * AngleWeight
                + (agreement > InLine ? InLineBonus(candidate, nearness) : 0)
                + (candidate.Root == Root ? RootWeight : 0);
            if (score > best.Score)
                best = (candidate, score);
        }
        return best.Item;
    }
}
