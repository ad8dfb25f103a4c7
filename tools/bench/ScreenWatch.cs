using System.Diagnostics;
using System.Runtime.InteropServices;
using Cubefall.Driver;
using Microsoft.Win32.SafeHandles;

namespace Cubefall.Tools;

/// <summary>Looks at a virtual desktop a row at a time, which is cheap enough to do every millisecond.</summary>
internal sealed class ScreenWatch : IDisposable
{
    private readonly SafeFileHandle file;
    private readonly long firstPixel;
    private readonly int[] pixels = new int[VirtualDesktop.Width];

    public ScreenWatch(VirtualDesktop desktop)
    {
        file = File.OpenHandle(desktop.ScreenFile, share: FileShare.ReadWrite);
        // The pixels come last.
        firstPixel =
            RandomAccess.GetLength(file) - sizeof(int) * VirtualDesktop.Width * VirtualDesktop.Height;
    }

    /// <summary>Waits until a colour, given as 0xRRGGBB, is shown halfway down the screen, or until it is gone.</summary>
    public void WaitFor(int color, bool isShown = true)
    {
        for (var waited = Stopwatch.StartNew(); Shows(color) != isShown; Thread.Sleep(2))
            if (waited.Elapsed > Eventually.Patience)
                throw new TimeoutException($"#{color:X6} did not {(isShown ? "appear" : "go")}.");
    }

    /// <summary>How many different pictures a second a stretch of a row shows, where something always moves.</summary>
    public double FrameRate(int y, Range stretch, TimeSpan period)
    {
        var changes = new List<double>();
        var last = Row(y)[stretch].ToArray();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < period; Thread.Sleep(1))
        {
            var now = Row(y)[stretch];
            if (now.SequenceEqual(last))
                continue;
            now.CopyTo(last);
            changes.Add(clock.Elapsed.TotalSeconds);
        }
        return changes is [var first, .., var final]
            ? (changes.Count - 1) / (final - first)
            : throw new InvalidOperationException("The picture stands still.");
    }

    public void Dispose() => file.Dispose();

    private bool Shows(int color)
    {
        foreach (var pixel in Row(VirtualDesktop.Height / 2))
            if ((pixel & 0xFFFFFF) == color)
                return true;
        return false;
    }

    private Span<int> Row(int y)
    {
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        RandomAccess.Read(file, bytes, firstPixel + y * bytes.Length);
        return pixels;
    }
}
