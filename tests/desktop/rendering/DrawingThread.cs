using System.Collections.Concurrent;
using Cubefall.Tools;
using SkiaSharp;

namespace Cubefall.Desktop.Tests;

/// <summary>
/// A graphics device belongs to one thread, and tests run on any; this is that one thread. The window library
/// takes the first thread that made a device for its own, so every test class that draws shares this one.
/// </summary>
public sealed class DrawingThread : IDisposable
{
    private readonly BlockingCollection<Task> jobs = [];
    private readonly Offscreen offscreen;

    public DrawingThread()
    {
        new Thread(Work) { IsBackground = true }.Start();
        offscreen = Run(() => new Offscreen());
    }

    public SKBitmap Capture() => Run(offscreen.Capture);

    /// <summary>Draws the running world as its window would, and keeps no picture.</summary>
    public void Draw() => Run(() => offscreen.Capture(offscreen.Renderer.Draw)).Dispose();

    /// <summary>The running world, and then what its frame handed the device, handed to it again in a new target.</summary>
    public (SKBitmap Frame, SKBitmap Replay) CaptureWithReplay() =>
        Run(() =>
        {
            var recording = new DeviceRecording();
            var frame = offscreen.Capture(() => offscreen.Renderer.Draw(recording));
            return (frame, offscreen.Capture(() => offscreen.Renderer.Replay(recording)));
        });

    public void Dispose()
    {
        Finish(new Task(offscreen.Dispose));
        jobs.CompleteAdding();
    }

    private T Run<T>(Func<T> job) => Finish(new Task<T>(job)).Result;

    private T Finish<T>(T job)
        where T : Task
    {
        jobs.Add(job);
        job.GetAwaiter().GetResult();
        return job;
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
