namespace Cubefall.Engine;

/// <summary>Starts a motion that reads where it stands once, and then shows a share of the way to its goal.</summary>
internal static class Change
{
    public static Tween Start<TTarget, TOrigin, TGoal>(
        TTarget target,
        object property,
        TGoal goal,
        float seconds,
        Func<TTarget, TOrigin> read,
        Action<TTarget, TOrigin, TGoal, float> show
    )
        where TTarget : Component
    {
        var change = Spares<Of<TTarget, TOrigin, TGoal>>.Take();
        (change.Goal, change.Read, change.ShowShare) = (goal, read, show);
        return change.Start(target, property, seconds);
    }

    private sealed class Of<TTarget, TOrigin, TGoal> : Motion
        where TTarget : Component
    {
        public TGoal Goal = default!;
        public Func<TTarget, TOrigin>? Read;
        public Action<TTarget, TOrigin, TGoal, float> ShowShare = null!;
        private TOrigin origin = default!;

        public override void Retire() => Spares<Of<TTarget, TOrigin, TGoal>>.Keep(this);

        protected override void Begin()
        {
            // Read only once, so that every round of a sequence is like the first.
            if (Read is not null)
                origin = Read((TTarget)Target);
            Read = null;
        }

        protected override void Show(int round, float shareOfTime) =>
            ShowShare((TTarget)Target, origin, Goal, ShareOfWay(round, shareOfTime));
    }
}
