/*
 * Holds what the other SDL declarations rest on: the library name that they import from, the
 * resolver that turns it into a real file, and the start of subsystems. Errors and allocated texts
 * are also turned into managed strings here.
 */
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>What MonoGame does not pass on, from the very copy of SDL that it runs on.</summary>
internal static unsafe partial class Sdl
{
    public const uint Audio = 0x10;
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before the first import is called, so the resolver is in
    /// place by then. An assembly accepts only one resolver; for other names, such as libc, the 0
    /// sends the runtime back to its usual search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    /// <summary>
    /// SDL owns this text, so it is copied and not freed. Read it straight after a failure, as a
    /// later one replaces it.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>
    /// Null until the video subsystem has started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Reads a text that SDL has allocated for the caller, and frees it.</summary>
    public static string TakeText(nint utf8)
    {
        var text = Marshal.PtrToStringUTF8(utf8) ?? "";
        // Only after the copy above, which would otherwise read freed memory. A null pointer gives
        // an empty text, and freeing it does nothing.
        Free(utf8);
        return text;
    }

    /// <summary>
    /// Returns 0 on success. SDL counts the starts of each subsystem, so asking again for one that
    /// runs is allowed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
