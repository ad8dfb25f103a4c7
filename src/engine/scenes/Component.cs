namespace Cubefall.Engine;

/// <summary>One piece of what a scene object is or does.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool hadFirstFrame;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene. Only then do its steps run.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step; all that was created with it has been enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>After content has filled the whole tree, and before any creation step.</summary>
    internal virtual void Settle()
    {
        if (this is IEditStep edited)
            Steps.Call(edited, static step => step.OnEdited());
    }

    internal void CreateIfActive()
    {
        if (isCreated || !Object.IsActiveInScene)
            return;
        isCreated = true;
        Steps.Call(this, static component => component.OnCreate());
    }

    internal void UpdateRunning()
    {
        var shouldRun = isCreated && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            LiveLists.Join(this);
            if (!hadFirstFrame)
                FirstFrames.Add(this);
            Steps.Call(this, static component => component.OnEnable());
        }
        else
        {
            LiveLists.Leave(this);
            Steps.Call(this, static component => component.OnDisable());
        }
    }

    internal void BeginFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        Steps.Call(this, static component => component.OnFirstFrame());
    }

    internal void EndLife()
    {
        // A step may destroy an ancestor at once, which comes by here again.
        if (!isCreated)
            return;
        isCreated = false;
        Steps.Call(this, static component => component.OnDestroy());
    }
}
