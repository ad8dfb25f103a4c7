namespace Cubefall.Desktop;

/// <summary>What the system draws around the window, such as its title bar, in pixels on each side.</summary>
internal readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    public int Width => Left + Right;
    public int Height => Top + Bottom;

    /// <summary>None until the system has framed the window, or where it draws no frame at all.</summary>
    public static WindowFrame Of(nint window) =>
        Sdl.GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) == 0
            ? new(top, left, bottom, right)
            : default;
}
