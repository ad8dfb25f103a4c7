/*
 * Covers message boxes, displays, windows, icons and the lookup of OpenGL functions. Calls that
 * return an int status give 0 for success and a negative number for failure, in which case their
 * out values mean nothing. Windows are passed as SDL's own handles, and displays as indices, which
 * GetWindowDisplayIndex finds for a window.
 */
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

internal static unsafe partial class Sdl
{
    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    public const uint Rgba32 = 0x16762004;

    public enum MessageKind : uint
    {
        Error = 0x10,
    }

    /// <summary>
    /// SDL returns many more bits than are named here, so mask the result rather than compare it
    /// whole.
    /// </summary>
    [Flags]
    public enum WindowFlags : uint
    {
        Minimised = 0x40,
        HasFocus = 0x200,
    }

    /// <summary>Waits until the player has closed it. Fails where there is no display.</summary>
    [LibraryImport(
        Library,
        EntryPoint = "SDL_ShowSimpleMessageBox",
        StringMarshalling = StringMarshalling.Utf8
    )]
    public static partial int ShowSimpleMessageBox(
        MessageKind kind,
        string title,
        string message,
        nint window
    );

    /// <summary>
    /// Leaves out what the system reserves, such as a taskbar, so the box may start away from the
    /// display's corner.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Box bounds);

    /// <summary>All nought until the system has framed the window, a frame or two after it is shown.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    /// <summary>
    /// Places the inside of the window, not its frame: to have a frame with a top border of 30
    /// start at y = 0, pass 30.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    /// <summary>
    /// Negative on failure, so check it before using it as a display index.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial WindowFlags GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay pinned until
    /// FreeSurface, which does not free them. Pitch is the bytes in a row: 128 for 32 pixels of 4
    /// bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>In window pixels, from the top-left corner.</summary>
    public readonly record struct Box(int X, int Y, int Width, int Height);

    /// <summary>
    /// The fields are laid out in this order for SDL to fill in, so they must not be rearranged. A
    /// refresh rate of 0 means that it is unknown.
    /// </summary>
    public readonly record struct DisplayMode(
        uint Format,
        int Width,
        int Height,
        int RefreshRate,
        nint DriverData
    );

    /// <summary>
    /// Look functions up once the OpenGL context is current, since on some systems the addresses
    /// hold only for that context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindOpenGlFunction(string name);
}
