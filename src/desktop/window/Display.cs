namespace Cubefall.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    private const int UsualRefreshRate = 60;

    // The rest is for the title bar, and to show that this is a window.
    private const float ShareOfScreen = 0.9f;
    private const float Portrait = 9 / 16f;

    /// <exception cref="StartFailure">There is no display.</exception>
    public static void Connect()
    {
        Sdl.SetHint("SDL_APP_NAME", MainWindow.Title);
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        Sdl.SetHint("SDL_IME_SUPPORT_EXTENDED_TEXT", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        // Real pixels on a dense display, not a small picture that the system blows up.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // With no display SDL falls back on a driver that would play the game unseen.
        if (
            Quietly.Run(() => Sdl.InitSubSystem(Sdl.Video)) != 0
            || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev"
        )
            throw new StartFailure("There is no display to open a window on.");
    }

    /// <summary>The largest portrait window that sits well on the main screen.</summary>
    public static WindowSize FittingSize()
    {
        Sdl.GetDisplayUsableBounds(0, out var room);
        var height = ShareOfScreen * Math.Min(room.Height, room.Width / Portrait);
        height = Math.Max(height, WindowSize.Smallest.Width / Portrait);
        return new((int)MathF.Round(height * Portrait), (int)MathF.Round(height));
    }

    /// <summary>The size itself where it fits in the main screen's usable area; else the largest of its shape that sits well there.</summary>
    public static WindowSize Fit(WindowSize size)
    {
        Sdl.GetDisplayUsableBounds(0, out var room);
        if (size.Width <= room.Width && size.Height <= room.Height)
            return size;
        var shrink =
            ShareOfScreen * Math.Min((float)room.Width / size.Width, (float)room.Height / size.Height);
        return new(
            Math.Max(WindowSize.Smallest.Width, (int)MathF.Round(size.Width * shrink)),
            Math.Max(WindowSize.Smallest.Height, (int)MathF.Round(size.Height * shrink))
        );
    }

    public static int RefreshRate(nint window) =>
        Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(window), out var mode) == 0
        && mode.RefreshRate > 0
            ? mode.RefreshRate
            : UsualRefreshRate;
}
