/*
 * Mirrors the parts of SDL's event interface that deal with windows, keys, text, mouse and
 * gamepad. A registered watch is handed a pointer to an Event, reads its Type first, and only then
 * the fields that belong to that type, whose values the enums name. The text input calls turn
 * typing on and off and say where on the window it happens.
 */
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

internal static unsafe partial class Sdl
{
    public const byte LeftButton = 1;
    public const byte PointerLeftWindow = 11;

    /// <summary>
    /// SDL keeps the pointer after registration, so the delegate must stay referenced until it is
    /// removed, and removal needs the same instance. It may be called on whichever thread raises
    /// the event.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, Event* happened);

    /// <summary>
    /// Members without a number count on from the one above, so TextInput is 0x303. A member put in
    /// between would shift those after it.
    /// </summary>
    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        TextEditing,
        TextInput,
        LongTextEditing = 0x305,
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
        MouseWheel,
        PadButtonDown = 0x651,
        PadButtonUp,
    }

    /// <summary>
    /// Keys that type a character have its code; the others are the scancode with bit 30 set. Home
    /// counts on to 0x4000004A, and End states its value again because two codes are skipped.
    /// </summary>
    public enum KeyCode
    {
        Backspace = 8,
        Tab = 9,
        Return = 13,
        Escape = 27,
        Space = ' ',
        V = 'v',
        Delete = 127,
        Pause = 0x40000048,
        Insert,
        Home,
        End = 0x4000004D,
        Right = 0x4000004F,
        Left,
        Down,
        Up,
        KeypadEnter = 0x40000058,
        Application = 0x40000065,
        Menu = 0x40000076,
        Select,
        LeftShift = 0x400000E1,
        RightControl = 0x400000E4,
    }

    public enum PadButton : byte
    {
        A,
        B,
        Back = 4,
        Up = 11,
        Down,
        Left,
        Right,
    }

    /// <summary>
    /// Each value joins the bits of the left and right key, so test for a nonzero overlap: HasFlag
    /// would ask for both keys at once.
    /// </summary>
    [Flags]
    public enum Modifiers : ushort
    {
        Shift = 0x3,
        Control = 0xC0,
        Command = 0xC00,
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(in Box area);

    /// <summary>A union: the type says which of the other fields mean anything.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(12)]
        public byte WindowChange;

        [FieldOffset(12)]
        public PadButton PadButton;

        [FieldOffset(12)]
        public fixed byte Text[32];

        /// <summary>
        /// A pointer to text held outside the event, unlike Text, which lies within it; alignment
        /// to eight bytes puts it at 16.
        /// </summary>
        [FieldOffset(16)]
        public nint LongText;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(18)]
        public byte Clicks;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>
        /// Shares its bytes with X, as Modifiers does with Y, so reading a mouse position from a
        /// key event would give the key code.
        /// </summary>
        [FieldOffset(20)]
        public KeyCode Key;

        [FieldOffset(24)]
        public Modifiers Modifiers;

        [FieldOffset(32)]
        public float WheelNotches;
    }
}
