using AnimationOrTween;

namespace RIdezuv.UI;

/// <summary>
/// Animates one value of a screen element while it is enabled. A template can hold one, whereas a
/// <see cref="Tween"/> is begun by code.
/// </summary>
public abstract partial class UITweener : Component, IFrameStep
{
    private const float InstantRate = 1000;

    private static readonly Curve identity = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));

    public EaseType easeType = EaseType.linear;
    public Style style;

    /// <summary>Maps the eased factor.</summary>
    public Curve? animationCurve = identity;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;

    /// <summary>Has no effect.</summary>
    public bool steeperCurves;

    /// <summary><see cref="Begin{T}"/> takes over only a tween of group 0.</summary>
    public int tweenGroup;

    private bool mStarted;
    private double mStartTime;
    private float mDuration;
    private float mAmountPerDelta = InstantRate;
    private float mFactor;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>How a template sets <see cref="style"/>, a word that content keeps for its own styles.</summary>
    public Style repeat
    {
        set => style = value;
    }

    /// <summary>How far the factor moves in a second; below 0 in reverse.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = MathF.CopySign(duration > 0 ? 1 / duration : InstantRate, mAmountPerDelta);
            }
            return mAmountPerDelta;
        }
    }

    /// <summary>The progress, from 0 to 1. Setting it applies nothing.</summary>
    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Math.Clamp(value, 0, 1);
    }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>Finds or adds a tween of that kind, and readies it for one pass forward.</summary>
    public static T Begin<T>(SceneObject target, float duration)
        where T : UITweener, new()
    {
        var tween =
            target.Components.OfType<T>().FirstOrDefault(found => found.tweenGroup == 0)
            ?? target.Add(new T());
        tween.duration = duration;
        tween.mStarted = false;
        tween.mFactor = 0;
        tween.mAmountPerDelta = Math.Abs(tween.amountPerDelta);
        tween.style = Style.Once;
        tween.animationCurve = identity;
        tween.Enabled = true;
        tween.EndIfInstant();
        return tween;
    }

    public static float BounceLogic(float val) => EaseManager.easeOutBounce(0, 1, val);

    /// <summary>Goes on from where it stands; to replay, call <see cref="ResetToBeginning"/> first.</summary>
    public void Play(bool forward)
    {
        mAmountPerDelta = MathF.CopySign(amountPerDelta, forward ? 1 : -1);
        Enabled = true;
        Step();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Turns round; from the very start it always goes forward.</summary>
    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : Math.Abs(amountPerDelta);
        Enabled = true;
    }

    public void ResetToBeginning()
    {
        mStarted = false;
        mFactor = amountPerDelta < 0 ? 1 : 0;
        Sample(mFactor, isFinished: false);
    }

    public void Sample(float factor, bool isFinished)
    {
        var eased = EaseManager.EasingFromType(0, 1, Math.Clamp(factor, 0, 1), easeType);
        // A curve is level beyond its keys, so the plain one would cut off an easing's overshoot.
        OnUpdate(
            animationCurve is null || animationCurve.IsPlain ? eased : animationCurve.At(eased),
            isFinished
        );
    }

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Makes the target's present value both ends, unless the tween is under way.</summary>
    public void Reset()
    {
        if (mStarted)
            return;
        SetStartToCurrentValue();
        SetEndToCurrentValue();
    }

    void IFrameStep.OnFrame() => Step();

    /// <param name="factor">May lie outside 0 to 1.</param>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnFirstFrame() => Step();

    protected override void OnDisable() => mStarted = false;

    /// <summary>With no time to take, applies the end value and stops, with no callbacks.</summary>
    protected void EndIfInstant()
    {
        if (duration > 0)
            return;
        Sample(1, isFinished: true);
        Enabled = false;
    }

    private void Step()
    {
        var (time, delta) = ignoreTimeScale ? (RealTime.time, RealTime.deltaTime) : (Clock.Time, Clock.Delta);
        if (!mStarted)
            (mStarted, mStartTime) = (true, time + delay);
        if (time < mStartTime)
            return;

        mFactor += amountPerDelta * delta;
        if (style == Style.Loop && mFactor > 1)
            mFactor %= 1;
        else if (style == Style.PingPong && mFactor is < 0 or > 1)
            (mFactor, mAmountPerDelta) = (mFactor > 1 ? 1 - mFactor % 1 : -mFactor % 1, -mAmountPerDelta);

        if (style == Style.Once && (duration == 0 || mFactor is < 0 or > 1))
            Finish();
        else
            Sample(mFactor, isFinished: false);
    }

    private void Finish()
    {
        mFactor = Math.Clamp(mFactor, 0, 1);
        Sample(mFactor, isFinished: true);
        if (duration == 0 || mFactor == (mAmountPerDelta > 0 ? 1 : 0))
            Enabled = false;
        NotifyFinished();
    }
}
