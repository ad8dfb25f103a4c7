namespace Cubefall.Engine;

/// <summary>A named thing in the scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool active;

    /// <summary>An empty, active object. Give it an <see cref="AnchoredRect"/> to put it on a canvas.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, transform ?? new Transform())
    {
        Layer = parent?.Object.Layer ?? Layer.Default;
        Transform.Attach(parent);
        Active = true;
    }

    /// <summary>An inactive object that is nowhere yet, for a blueprint to fill.</summary>
    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public Transform Transform { get; }

    /// <summary>The components in the order they were added; the transform is not among them.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It takes effect only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Activation.Refresh(this);
        }
    }

    public bool IsActiveInScene { get; internal set; }

    /// <summary>A root object with this set stays, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Ends when the object is next deactivated or destroyed.</summary>
    public Lifetime Lifetime => new(this);

    internal int EndedLives { get; set; }
    internal bool IsDying { get; set; }
    internal bool IsDestroyed { get; set; }
    internal Origin? Origin { get; set; }

    /// <summary>Adds a component; on an active object its creation and enabling steps run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.CreateIfActive();
        component.UpdateRunning();
        return component;
    }

    /// <summary>The first component of that class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of that class or interface, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        if (IsDestroyed)
            return null;
        foreach (var component in components)
            if (component is T found)
                return found;
        return Transform as T;
    }

    /// <summary>The first running component of that class or interface, if any.</summary>
    public T? Running<T>()
        where T : class
    {
        foreach (var component in components)
            if (component.IsRunning && component is T found)
                return found;
        return null;
    }

    /// <summary>
    /// Calls a step on every component of the object that has it, enabled or not. A step that fails is logged.
    /// </summary>
    public void Tell<TStep, TArgument>(TArgument argument, Action<TStep, TArgument> step)
    {
        for (var i = 0; i < components.Count && !IsDestroyed; i++)
            if (components[i] is TStep component)
                Steps.Call(component, argument, step);
    }

    /// <inheritdoc cref="Tell{TStep, TArgument}"/>
    public void Tell<TStep>(Action<TStep> step) =>
        Tell<TStep, Action<TStep>>(step, static (component, step) => step(component));

    /// <summary>Another object like this one as its content file describes it, whatever has changed since.</summary>
    public SceneObject Duplicate(Transform? parent) =>
        Origin?.Rebuild(parent) ?? throw new InvalidOperationException($"{this} was not made from content.");

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>Does not wait for the end of the frame, so no further step of anything in it runs.</summary>
    public void DestroyAtOnce() => Destruction.DestroyNow(this);

    /// <summary>Sets the switch with no step run yet, so that a whole tree can wake together.</summary>
    internal void PresetActive(bool value) => active = value;

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;
}
