using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>
/// Pictures that other cores are painting, each with the place in a texture that waits for it. A dialog's first
/// showing asks for hundreds at once, and painting them one after another took frames of a tenth of a second.
/// </summary>
/// <remarks>
/// Their places are taken when they are asked for, and they are copied in that order, before the device is handed
/// anything that could show them: so every texture ends up as it would have, had each been painted on the spot.
/// </remarks>
internal sealed class Uploads
{
    private readonly Queue<Upload> waiting = [];

    /// <param name="paint">Must touch nothing that the drawing thread may change meanwhile.</param>
    /// <param name="left">The corner of the rim, if it has one.</param>
    public void Add(Func<Raster> paint, Texture2D texture, int left = 0, int top = 0, int rim = 0) =>
        waiting.Enqueue(new(Task.Run(paint), texture, left, top, rim));

    /// <summary>Waits for every picture asked for so far, and copies each into its texture.</summary>
    public void Finish()
    {
        while (waiting.TryDequeue(out var upload))
        {
            using var raster = upload.Painting.GetAwaiter().GetResult();
            raster.CopyTo(upload.Texture, upload.Left, upload.Top, upload.Rim);
        }
    }

    private sealed record Upload(Task<Raster> Painting, Texture2D Texture, int Left, int Top, int Rim);
}
