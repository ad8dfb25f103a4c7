namespace UI;

/// <summary>A rocket that flies in, hangs in the middle of the screen, and leaves with its overlay.</summary>
public abstract class RocketEffect : UIBehaviour
{
    private const float StepSeconds = 0.6f;

    private static readonly Vector3 exit = new(1115, 475, 0);

    public required Transform trsRocket;

    protected override void OnCreate() =>
        new Sequence(this)
            .Next(Tween.Slide(trsRocket, Vector3.Zero, StepSeconds))
            .Rest(StepSeconds)
            .Next(Tween.Slide(trsRocket, exit, StepSeconds))
            .Call(CloseScreen)
            .Unscaled();
}
