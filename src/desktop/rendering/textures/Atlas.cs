using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cubefall.Desktop;

/// <summary>
/// The one texture that sprites and glyphs share, filled shelf by shelf. When it is full it is emptied, and what
/// is still in use comes back on demand.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    /// <summary>No side of a picture in it may be longer.</summary>
    public const int LongestSide = 1024;

    // At 540 x 960 the busiest board fills half of this.
    private const int FirstWidth = 2048;
    private const int FirstHeight = 1536;
    private const int LastSide = 4096;

    /// <summary>Filtering and anti-aliasing both read a little outside a picture.</summary>
    private const int Rim = 2;

    /// <summary>Filling up again within this many frames means that it is too small for the screen.</summary>
    private const int ShortLife = 30;

    private readonly List<Shelf> shelves = [];
    private Texture2D texture = new(device, FirstWidth, FirstHeight);
    private Patch? white;
    private long age = ShortLife;

    /// <summary>Every patch given out so far is about to become worthless.</summary>
    public event Action? Emptying;

    /// <summary>A single white point, with which plain meshes share a call with sprites and text.</summary>
    public Patch White => white ??= AddWhite();

    public void BeginFrame() => age++;

    public Patch Add(Raster raster)
    {
        (int X, int Y) corner;
        while (!TryPlace(raster.Width + 2 * Rim, raster.Height + 2 * Rim, out corner))
            Empty();

        raster.CopyTo(texture, corner.X, corner.Y, Rim);
        var min = new Vector2(corner.X + Rim, corner.Y + Rim);
        var size = new Vector2(raster.Width, raster.Height);
        var whole = new Vector2(texture.Width, texture.Height);
        return new(texture, SamplerState.LinearClamp, new(min / whole, size / whole));
    }

    public void Dispose() => texture.Dispose();

    private Patch AddWhite()
    {
        using var raster = new Raster(1, 1);
        raster.Canvas.Clear(SKColors.White);
        var patch = Add(raster);
        return new(patch.Texture, patch.Sampler, new(patch.Area.Center, Vector2.Zero));
    }

    private bool TryPlace(int width, int height, out (int X, int Y) corner)
    {
        foreach (var shelf in shelves)
        {
            if (
                height > shelf.Height
                || height * 3 / 2 + 8 < shelf.Height
                || shelf.Used + width > texture.Width
            )
                continue;
            corner = (shelf.Used, shelf.Top);
            shelf.Used += width;
            return true;
        }

        corner = (0, shelves is [.., var last] ? last.Top + last.Height : 0);
        var shelfHeight = (height + 7) / 8 * 8;
        if (corner.Y + shelfHeight > texture.Height)
            return false;
        shelves.Add(new(corner.Y, shelfHeight) { Used = width });
        return true;
    }

    private void Empty()
    {
        Emptying?.Invoke();
        shelves.Clear();
        white = null;
        if (age < ShortLife && texture.Width < LastSide)
        {
            texture.Dispose();
            texture = new(device, LastSide, LastSide);
        }
        age = 0;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
