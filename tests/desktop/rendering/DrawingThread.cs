using System.Collections.Concurrent;
using Cubefall.Tools;
using SkiaSharp;

namespace Cubefall.Desktop.Tests;

/// <summary>A graphics device belongs to one thread, and tests run on any; this is that one thread.</summary>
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
