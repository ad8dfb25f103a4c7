namespace UI;

/// <summary>Makes its rectangle hop on the spot, also while game time stands still.</summary>
public sealed class Hop : Component, IFrameStep
{
    private AnchoredRect rect = null!;
    private Vector2 rest;

    public float Height { get; set; } = 40;
    public float Seconds { get; set; } = 0.6f;

    /// <summary>How far into its hop it is ahead of the others, from 0 to 1.</summary>
    public float Lead { get; set; }

    void IFrameStep.OnFrame() =>
        rect.Offset =
            rest
            + new Vector2(0, Height * (float)Math.Abs(double.SinPi(Clock.UnscaledTime / Seconds + Lead)));

    protected override void OnCreate()
    {
        rect = Get<AnchoredRect>();
        rest = rect.Offset;
    }
}
