using System.Diagnostics;

namespace Cubefall.Desktop;

/// <summary>Times the frames, and keeps them from coming faster than is of use.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextDue;

    /// <summary>The seconds since the last call.</summary>
    public float BeginFrame()
    {
        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }

    /// <summary>Sleeps for what is left of this frame at that rate. Lost time is not made up for.</summary>
    public void Rest(int framesPerSecond)
    {
        var now = clock.Elapsed;
        nextDue += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (nextDue > now)
            Thread.Sleep(nextDue - now);
        else
            nextDue = now;
    }
}
