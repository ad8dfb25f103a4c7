/// <summary>Reports each round of a state machine's present clip, shortly before the round ends.</summary>
public sealed class AnimatorCheckEnd : Component, IFrameStep
{
    private const float NearlyOver = 0.9f;

    /// <summary>By default, the one on its own object.</summary>
    public ClipMachine? animator;

    public Action<StateProgress, Clip> OnAnimatorStateEnd = static (_, _) => { };

    private float _lastNormalizedTime;
    private bool thisAnimAlreadyEnd;

    public void OnFrame()
    {
        var progress = animator!.Progress;
        // A long frame can skip the last tenth of a round.
        var ended = progress.Cycles % 1 >= NearlyOver || (int)progress.Cycles > (int)_lastNormalizedTime;
        var isNews = ended && !thisAnimAlreadyEnd;
        (thisAnimAlreadyEnd, _lastNormalizedTime) = (ended, progress.Cycles);
        if (isNews)
            OnAnimatorStateEnd(progress, progress.State.Clip);
    }

    protected override void OnFirstFrame() => animator ??= Get<ClipMachine>();
}
