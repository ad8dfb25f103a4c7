namespace Cubefall.Engine;

/// <summary>The timing behind a tween. Motions are reused; the serial number tells one use from the next.</summary>
internal abstract class Motion
{
    private Lifetime lifetime;
    private object? property;
    private bool hasBegun,
        holdsProperty,
        hasEnded;

    public long Serial { get; private set; }
    public Component Target { get; private set; } = null!;
    public Schedule? Parent { get; set; }

    /// <summary>Of one round, in seconds.</summary>
    public float Length { get; set; }

    /// <summary>For a step, when it begins in its sequence.</summary>
    public float Delay { get; set; }
    public int Rounds { get; set; }
    public bool GoesBackAndForth { get; set; }
    public bool IsUnscaled { get; set; }
    public Func<float, float> Easing { get; set; } = null!;
    public Action? WhenDone { get; set; }
    public double Elapsed { get; set; }

    public bool IsOver => hasEnded || lifetime.HasEnded;

    /// <summary>A step is as new as its sequence, however late it begins.</summary>
    private long Newness => Parent?.Newness ?? Serial;

    public Tween Start(Component target, object? property, float seconds)
    {
        (Target, lifetime, this.property) = (target, target.Object.Lifetime, property);
        (Length, Delay, Elapsed, Rounds) = (Math.Max(0, seconds), 0, 0, 1);
        (Parent, WhenDone, Easing) = (null, null, Engine.Easing.SlowDown);
        GoesBackAndForth = IsUnscaled = hasBegun = hasEnded = false;
        Serial = Motions.Add(this);
        return new(this);
    }

    /// <summary>Shows the state at a time since the start. One that fails is logged and ends.</summary>
    public void Play(double time)
    {
        try
        {
            if (IsOver)
                Stop();
            else if (time >= Delay - Clock.Rounding)
                PlayRounds(Math.Max(0, time - Delay));
        }
        catch (Exception failure)
        {
            Log.Error($"A tween of {Target}: {failure}");
            Stop();
        }
    }

    public virtual void Stop()
    {
        hasEnded = true;
        LetGo();
    }

    /// <summary>Makes a step ready for its sequence's next round.</summary>
    public virtual void Rewind()
    {
        LetGo();
        hasBegun = hasEnded = false;
    }

    /// <summary>Nothing refers to it any more but handles, so it may be used again.</summary>
    public virtual void Retire() { }

    /// <summary>It has just taken its property over.</summary>
    protected virtual void Begin() { }

    protected abstract void Show(int round, float shareOfTime);

    /// <summary>It has just given its property up, be it finished, stopped or replaced.</summary>
    protected virtual void End() { }

    protected float ShareOfWay(int round, float shareOfTime) =>
        Easing(GoesBackAndForth && round % 2 == 1 ? 1 - shareOfTime : shareOfTime);

    private void PlayRounds(double time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            TakeProperty();
        }

        var isFinished = time >= (double)Length * Rounds - Clock.Rounding;
        var round = isFinished ? Rounds - 1 : (int)(time / Length);
        if (holdsProperty || property is null)
            Show(round, isFinished ? 1 : (float)(time / Length - round));
        if (!isFinished || IsOver)
            return;
        Stop();
        WhenDone?.Invoke();
    }

    private void TakeProperty()
    {
        if (property is null)
            return;
        if (Motions.Holders.TryGetValue((Target, property), out var holder))
        {
            if (holder.Newness > Newness && !holder.IsOver)
                return;
            holder.LetGo();
            holder.hasEnded |= holder.WhenDone is null;
        }
        Motions.Holders[(Target, property)] = this;
        holdsProperty = true;
        Begin();
    }

    private void LetGo()
    {
        if (!holdsProperty)
            return;
        holdsProperty = false;
        Motions.Holders.Remove((Target, property!));
        End();
    }
}
