namespace RIdezuv.UI;

/// <summary>Moves something while the pointer is over or presses its control, and brings it back afterwards.</summary>
public abstract class ButtonFeedback<TPose>(Vector3 hover, Vector3 pressed, float duration)
    : Component,
        UIPointerEventsInterface
    where TPose : struct
{
    /// <summary>What moves; by default the control itself.</summary>
    public Transform? tweenTarget;

    public Vector3 hover = hover;
    public Vector3 pressed = pressed;
    public float duration = duration;

    private bool mStarted;

    protected Transform Target => tweenTarget ??= Transform;
    protected TPose Rest { get; private set; }
    protected bool CanMove => mStarted && Target.Exists();

    protected abstract TPose CurrentPose { get; }

    public void OnHoverBegin(PointerEvent pointer) => Answer(hover);

    public void OnPressBegin(PointerEvent pointer) => Answer(pressed);

    public void OnClick(PointerEvent pointer) { }

    public void OnPressEnd(PointerEvent pointer) => Move(Rest);

    public void OnHoverEnd(PointerEvent pointer) => Move(Rest);

    /// <summary>What <see cref="hover"/> or <see cref="pressed"/> stands for.</summary>
    protected abstract TPose PoseFor(Vector3 setting);

    protected abstract void Animate(TPose to);

    /// <summary>Ends the animation, and puts the target back at once.</summary>
    protected abstract void SnapToRest();

    protected override void OnFirstFrame() => (mStarted, Rest) = (true, CurrentPose);

    protected override void OnDisable()
    {
        if (CanMove)
            SnapToRest();
    }

    private void Answer(Vector3 setting)
    {
        if (!Control.IsOffOn(Object))
            Move(PoseFor(setting));
    }

    private void Move(TPose to)
    {
        if (CanMove)
            Animate(to);
    }
}
