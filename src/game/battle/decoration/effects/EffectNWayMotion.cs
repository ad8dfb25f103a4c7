namespace GameClient;

/// <summary>Copies one effect into a circle or a fan of directions, each time it is enabled.</summary>
public sealed class EffectNWayMotion : Component
{
    public int DirectionWay = 8;

    /// <summary>The effect. In a circle it is the first direction itself; in a fan it is hidden.</summary>
    public Transform? WayChild;

    /// <summary>A fan round its own heading, rather than a circle.</summary>
    public bool UseSpreadDirection;

    public int SpreadAngle = 120;

    /// <summary>Seconds after which it all goes; with zero, never.</summary>
    public float StopEffectsTime;

    private SceneObject? effectRoot;

    public void CreateWayMotion()
    {
        if (!WayChild.Exists())
        {
            Log.Info("WayChild is Null!");
            return;
        }
        if (StopEffectsTime > 0)
            StopEffects(StopEffectsTime);
        effectRoot ??= new("effectRoot(clone)", Transform);

        WayChild.Object.Active = !UseSpreadDirection;
        for (var way = UseSpreadDirection ? 0 : 1; way < DirectionWay; way++)
        {
            var copy = WayChild.Object.Duplicate(effectRoot.Transform);
            copy.Transform.Position = Transform.Position;
            copy.Transform.Angles = new(0, Transform.LocalAngles.Y + TurnOf(way), 0);
            copy.Active = true;
        }
    }

    public void StopEffects(float waitTime) =>
        this.After(
            waitTime,
            () =>
            {
                WayChild?.Object.Active = false;
                effectRoot?.Active = false;
                DropCopies();
            }
        );

    protected override void OnEnable() => CreateWayMotion();

    protected override void OnDisable() => DropCopies();

    /// <summary>The step between two ways is a whole number of degrees.</summary>
    private float TurnOf(int way) =>
        UseSpreadDirection
            ? SpreadAngle / DirectionWay * (way - (DirectionWay - 1) / 2f)
            : 360 / DirectionWay * way;

    private void DropCopies()
    {
        effectRoot?.Destroy();
        effectRoot = null;
    }
}
