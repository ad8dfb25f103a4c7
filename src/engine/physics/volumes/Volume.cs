namespace Cubefall.Engine;

/// <summary>The space that an object takes up. It follows the object's position, rotation and scale.</summary>
public abstract class Volume : Component
{
    private static readonly WorldLocal<long> lastLife = new();

    private int knownComponents;
    private Body? body;
    private bool hasTriggerStep;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops nothing. It and any volume in it, with or without a body, get the trigger steps.</summary>
    public bool Trigger { get; set; }

    /// <summary>Two volumes meet only if each has the layer of the other's object here.</summary>
    public LayerSet Touches { get; set; } = LayerSet.All;

    internal VolumeLife Life { get; private set; }

    /// <summary>The body that moves it, unless it moves only by hand.</summary>
    internal Body? FreeBody
    {
        get
        {
            MeetNewComponents();
            return body is { IsFree: true } ? body : null;
        }
    }

    internal bool HasTriggerStep
    {
        get
        {
            MeetNewComponents();
            return hasTriggerStep;
        }
    }

    internal Shape ShapeAt(Vector3 position, Quaternion rotation)
    {
        var scale = Transform.Scale;
        return Build(position + Vector3.Transform(Centre * scale, rotation), rotation, Vector3.Abs(scale));
    }

    private protected abstract Shape Build(Vector3 centre, Quaternion rotation, Vector3 scale);

    protected sealed override void OnEnable() => Life = new(this, ++lastLife.Value);

    protected sealed override void OnDisable() => Life = new(this, 0);

    private void MeetNewComponents()
    {
        for (var components = Object.Components; knownComponents < components.Count; knownComponents++)
        {
            body ??= components[knownComponents] as Body;
            hasTriggerStep |= components[knownComponents] is IEnterStep or IStayStep or IExitStep;
        }
    }
}
