namespace Cubefall.Driver;

public sealed class Screenshot(byte[] png)
{
    private readonly Bitmap picture = Bitmap.Decode(png)!;

    public (int Width, int Height) Size => (picture.Width, picture.Height);

    /// <summary>The colour there as "#RRGGBB"; null beyond the picture.</summary>
    public string? this[int x, int y] =>
        x < picture.Width && y < picture.Height
            ? "#" + Convert.ToHexString(picture.Pixels.Slice((y * picture.Width + x) * 4, 3))
            : null;
}
