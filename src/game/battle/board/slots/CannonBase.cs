namespace GameClient;

/// <summary>A place for one cannon. Whatever stands on it is its only child.</summary>
public abstract class CannonBase : Component, IExitStep
{
    /// <summary>The highlight under a dragged cannon. Slots that take no drops have none.</summary>
    public SceneObject? goEff { get; init; }

    public SceneObject? Occupant => Transform.Children is [var first, ..] ? first.Object : null;

    /// <summary>Takes a new cannon from the pool and stands it here.</summary>
    public Cannon Place(CannonData data)
    {
        var cannon = GameManager.Ins.Pool.Spawn(data.ModelName, Transform, Transform).Get<Cannon>();
        cannon.InitData(data);
        return cannon;
    }

    public void Highlight(bool isOn) => goEff?.Active = isOn;

    void IExitStep.OnExit(Volume other)
    {
        if (other.Find<Cannon>() is { isDraging: true })
            Highlight(false);
    }
}
