/*
 * Counts frames until more than updateInterval of real time has passed, then turns the count into
 * a rate. Publish stores the rate with its caption and restarts count and interval together, so
 * they must stay in step. Between updates OnFrame goes on drawing the last caption, with the text
 * object that OnEnable makes and OnDisable disposes.
 */
namespace QovUtility;

/// <summary>Shows the frame rate near the bottom left of the screen, in red when it is too low.</summary>
public sealed class ShowFPS : Component, IFrameStep
{
    private const float ReferenceHeight = 640;
    private const float LowRate = 30;

    public int fontSize = 16;
    public float updateInterval = 0.1f;

    private double lastInterval;
    private int frames;
    private string caption = "";
    private DebugText style = null!;

    public float fps { get; private set; }

    public void OnFrame()
    {
        frames++;
        var now = Clock.RealTime;
        // Divides by the time that really passed, not by updateInterval: 7 frames in 0.125 seconds
        // give 56.
        if (now > lastInterval + updateInterval)
            Publish((float)(frames / (now - lastInterval)));

        var scale = Screen.Size.Y / ReferenceHeight;
        var area = new Rect(100 * scale, 100 - 20 * scale, 100 * scale, 20 * scale);
        style.Show(caption, area, (int)(scale * fontSize), fps < LowRate ? new(1, 0, 0) : new(0, 1, 0));
    }

    protected override void OnEnable()
    {
        style = new();
        Publish(0);
    }

    protected override void OnDisable() => style.Dispose();

    private void Publish(float rate) =>
        (fps, caption, frames, lastInterval) = (rate, $"fps {rate:F2}", 0, Clock.RealTime);
}
