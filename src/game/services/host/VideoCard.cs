namespace Cubefall;

/// <summary>Stands in for a rewarded video: waiting it out earns the reward.</summary>
public sealed class VideoCard : HostCard, IFrameStep
{
    public const int Seconds = 3;

    private float watched;

    public required Image Dial { get; init; }
    public required Text Countdown { get; init; }

    void IFrameStep.OnFrame()
    {
        watched += Clock.UnscaledDelta;
        if (watched >= Seconds)
            Accept();
        else
            ShowTimeLeft();
    }

    protected override void OnEnable() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        Dial.Fill = 1 - watched / Seconds;
        Countdown.Value = (Seconds - (int)watched).ToString();
    }
}
