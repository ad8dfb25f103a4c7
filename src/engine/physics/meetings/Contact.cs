namespace Cubefall.Engine;

/// <summary>A body's meeting with a solid volume, which may have a body of its own.</summary>
internal readonly record struct Contact(Pair Pair, Touch Touch, Body Mover, Body? Other)
{
    /// <summary>Whether every body in it was stopped before it got this far.</summary>
    public bool IsCutOff => Touch.Share > 0 && !IsUnderWay(Mover) && !IsUnderWay(Other);

    public void Announce()
    {
        if (IsUnderWay(Mover))
            Mover.Show(Touch.Share);
        if (IsUnderWay(Other))
            Other!.Show(Touch.Share);
        Pair.Tell<IContactStep>(static (step, other) => step.OnContact(other));
    }

    public void Halt()
    {
        // Volumes that overlap but come no closer, such as two that were made in one place, go their ways.
        if (Vector3.Dot(Mover.Travel - (Other?.Travel ?? Vector3.Zero), Touch.Normal) >= -1e-4f)
            return;
        Mover.HaltAt(Touch.Share, Touch.Normal);
        Other?.HaltAt(Touch.Share, -Touch.Normal);
        Yield();
    }

    public void Yield()
    {
        Mover.YieldTo(Touch.Normal, Other is { IsFree: true } ? Other.Velocity : Vector3.Zero);
        Other?.YieldTo(-Touch.Normal, Mover.IsFree ? Mover.Velocity : Vector3.Zero);
    }

    private static bool IsUnderWay(Body? body) => body is { IsFree: true, IsHalted: false };
}
