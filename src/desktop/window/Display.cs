namespace Cubefall.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    private const int UsualRefreshRate = 60;

    // The rest is for the title bar, and to show that this is a window.
    private const float ShareOfScreen = 0.9f;
    private const float Portrait = 9 / 16f;

    // Half the size that the game is drawn for.
    private static readonly WindowSize UnknownScreenSize = new(540, 960);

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

    /// <summary>The main screen's usable area, or null where the system cannot tell it.</summary>
    public static Sdl.Box? Room =>
        Sdl.GetDisplayUsableBounds(0, out var room) == 0 && room is { Width: > 0, Height: > 0 } ? room : null;

    /// <summary>The largest portrait window that sits well on the main screen, or a usual one on a screen unknown.</summary>
    public static WindowSize FittingSize()
    {
        if (Room is not { } room)
            return UnknownScreenSize;
        var height = ShareOfScreen * Math.Min(room.Height, room.Width / Portrait);
        height = Math.Max(height, WindowSize.Smallest.Width / Portrait);
        return new((int)MathF.Round(height * Portrait), (int)MathF.Round(height));
    }

    /// <summary>
    /// The size itself where it fits in the room with the frame around it, or where the room is unknown; else the
    /// largest of its shape that sits well there, though never below the smallest window in either side, which
    /// widens or heightens a shape much narrower or flatter than the smallest window's.
    /// </summary>
    public static WindowSize Fit(WindowSize size, Sdl.Box? room, WindowFrame frame)
    {
        if (
            room is not { } area
            || size.Width + frame.Width <= area.Width && size.Height + frame.Height <= area.Height
        )
            return size;
        var shrink =
            ShareOfScreen * Math.Min((float)area.Width / size.Width, (float)area.Height / size.Height);
        return new(
            Math.Max(WindowSize.Smallest.Width, (int)MathF.Round(size.Width * shrink)),
            Math.Max(WindowSize.Smallest.Height, (int)MathF.Round(size.Height * shrink))
        );
    }

    /// <summary>Puts the window in the middle of the room, frame and all.</summary>
    public static void Centre(nint window, WindowSize size, Sdl.Box room, WindowFrame frame) =>
        Sdl.SetWindowPosition(
            window,
            room.X + (room.Width - size.Width - frame.Width) / 2 + frame.Left,
            room.Y + Math.Max(0, (room.Height - size.Height - frame.Height) / 2) + frame.Top
        );

    public static int RefreshRate(nint window) =>
        Sdl.GetCurrentDisplayMode(Sdl.GetWindowDisplayIndex(window), out var mode) == 0
        && mode.RefreshRate > 0
            ? mode.RefreshRate
            : UsualRefreshRate;
}
