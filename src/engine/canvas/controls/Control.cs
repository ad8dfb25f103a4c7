namespace Cubefall.Engine;

/// <summary>Something that the player works. It catches the pointer on its graphic, or else on its rectangle.</summary>
public abstract class Control : CanvasComponent, IPointerCatcher, ISelectionTarget
{
    /// <summary>When false, it still catches the pointer but does not answer it.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool TakesInput => IsRunning && Interactable;

    /// <summary>False while content is still setting it up, when a change is no news to anyone.</summary>
    protected bool IsSetUp { get; private set; }

    /// <summary>For the components beside a control, which hear of the pointer even while it takes no input.</summary>
    public static bool IsOffOn(SceneObject holder) => holder.Find<Control>() is { TakesInput: false };

    public virtual void OnSelected() { }

    public virtual void OnDeselected() { }

    bool IPointerCatcher.Catches(Vector2 point) => Object.Running<Graphic>() is null && Area.Contains(point);

    protected override void OnCreate()
    {
        IsSetUp = true;
        Find<Graphic>()?.CatchesPointer = true;
    }

    internal override void Settle() => IsSetUp = true;
}
