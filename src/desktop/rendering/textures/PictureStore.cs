using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>
/// Keeps pictures on the graphics card: sprites in the atlas, and bitmaps, large sprites and those that repeat in
/// textures of their own, which go when they have not been drawn for a while.
/// </summary>
internal sealed class PictureStore : IDisposable
{
    private const int LargestSharedArea = 512 * 512;
    private const int FramesKept = 600;

    /// <summary>A bitmap enlarged this much is a pattern of squares, such as a QR code, and must not blur.</summary>
    private const float BlockyFrom = 3;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly Dictionary<Cut, Patch> shared = [];
    private readonly Dictionary<Cut, (Texture2D Texture, long LastDrawn)> own = [];
    private long frame;

    public PictureStore(GraphicsDevice device, Atlas atlas)
    {
        (this.device, this.atlas) = (device, atlas);
        atlas.Emptying += shared.Clear;
    }

    public void BeginFrame()
    {
        frame++;
        foreach (var (cut, (texture, lastDrawn)) in own)
        {
            if (frame - lastDrawn < FramesKept)
                continue;
            texture.Dispose();
            own.Remove(cut);
        }
    }

    /// <param name="pixels">The size of one whole copy on the screen.</param>
    public Patch Get(Picture picture, Vector2 pixels, bool grey, bool repeats)
    {
        if (picture is Bitmap bitmap)
            return Own(
                new(bitmap, bitmap.Width, bitmap.Height, grey),
                repeats,
                pixels.X >= bitmap.Width * BlockyFrom
            );

        var cut = new Cut(picture, RasterSize.OfSprite(pixels.X), RasterSize.OfSprite(pixels.Y), grey);
        var isLarge =
            cut.Width * cut.Height > LargestSharedArea || Math.Max(cut.Width, cut.Height) > Atlas.LongestSide;
        return repeats || isLarge ? Own(cut, repeats, blocky: false) : Shared(cut);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in own.Values)
            texture.Dispose();
    }

    private Patch Shared(Cut cut)
    {
        if (shared.TryGetValue(cut, out var patch))
            return patch;
        using var raster = PictureRaster.Make(cut.Picture, cut.Width, cut.Height, cut.IsGrey);
        return shared[cut] = atlas.Add(raster);
    }

    private Patch Own(Cut cut, bool repeats, bool blocky)
    {
        var texture = own.GetValueOrDefault(cut).Texture;
        if (texture is null)
        {
            using var raster = PictureRaster.Make(cut.Picture, cut.Width, cut.Height, cut.IsGrey);
            raster.CopyTo(texture = new(device, cut.Width, cut.Height));
            // Making a texture binds it behind the device's back, and the triangles that wait would be drawn with it.
            device.Textures[0] = null;
        }
        own[cut] = (texture, frame);

        var sampler = (blocky, repeats) switch
        {
            (true, true) => SamplerState.PointWrap,
            (true, false) => SamplerState.PointClamp,
            (false, true) => SamplerState.LinearWrap,
            (false, false) => SamplerState.LinearClamp,
        };
        return new(texture, sampler, Rect.Unit);
    }

    private readonly record struct Cut(Picture Picture, int Width, int Height, bool IsGrey);
}
