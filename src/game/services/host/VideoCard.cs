/*
 * Adds up unscaled frame time and accepts the card once three seconds are reached, unless Escape
 * or the cancel button has answered first.
 */
namespace Cubefall;

/// <summary>Stands in for a rewarded video: waiting it out earns the reward.</summary>
public sealed class VideoCard : HostCard
{
    public const int Seconds = 3;

    private float watched;

    public required Image Dial { get; init; }
    public required Text Countdown { get; init; }

    public override void OnFrame()
    {
        base.OnFrame();
        watched += Clock.UnscaledDelta;
        if (watched >= Seconds)
            Close(isAccepted: true);
        else
            ShowTimeLeft();
    }

    protected override void OnEnable() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        Dial.Fill = 1 - watched / Seconds;
        // The cast drops the fraction, so the count rounds up: 1.4 seconds watched shows 2.
        Countdown.Value = (Seconds - (int)watched).ToString();
    }
}
