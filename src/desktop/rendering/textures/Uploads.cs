using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>
/// New pictures on their way to their textures, each with the place that waits for it; most are still being painted
/// on another core. A dialog's first showing asks for hundreds at once, and painting them all on the drawing thread
/// took frames of a tenth of a second.
/// </summary>
/// <remarks>
/// Their places are taken when they are asked for, and they are copied in that order, before the device is handed
/// anything that could show them: so every texture ends up as it would have, had each been painted on the spot.
/// </remarks>
internal sealed class Uploads
{
    /// <summary>
    /// What the pictures on their way may hold before they are waited for; a larger one waits alone. Memory is the
    /// game's tightest budget, and this is enough to keep the painting busy with a dialog's icons and glyphs.
    /// </summary>
    private const long MostBytesWaiting = 1 << 18;

    /// <summary>
    /// One picture at a time: software OpenGL keeps the other cores busy already, and pictures painted side by side
    /// held megabytes more at once.
    /// </summary>
    private readonly TaskFactory painting = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Queue<Upload> waiting = [];
    private long bytesWaiting;

    /// <param name="paint">Must touch nothing that the drawing thread may change meanwhile.</param>
    /// <param name="size">That of the raster it gives.</param>
    /// <param name="left">The corner of the rim, if it has one.</param>
    public void Add(
        Func<Raster> paint,
        (int Width, int Height) size,
        Texture2D texture,
        int left = 0,
        int top = 0,
        int rim = 0
    )
    {
        var bytes = 4L * size.Width * size.Height;
        if (bytesWaiting + bytes > MostBytesWaiting)
            Finish();
        bytesWaiting += bytes;
        waiting.Enqueue(new(painting.StartNew(paint), texture, left, top, rim));
    }

    /// <summary>Waits for every picture asked for so far, and copies each into its texture.</summary>
    public void Finish()
    {
        while (waiting.TryDequeue(out var upload))
        {
            using var raster = upload.Painting.GetAwaiter().GetResult();
            raster.CopyTo(upload.Texture, upload.Left, upload.Top, upload.Rim);
        }
        bytesWaiting = 0;
    }

    private readonly record struct Upload(
        Task<Raster> Painting,
        Texture2D Texture,
        int Left,
        int Top,
        int Rim
    );
}
