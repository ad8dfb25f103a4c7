/*
 * Turns SDL's keys and gamepad buttons into the game's own keys. InputWatch calls it as events
 * arrive and posts the result. It keeps no state, so remembering what a held key went down as is
 * left to the caller.
 */
namespace Cubefall.Desktop;

internal static class KeyMap
{
    private static Sdl.Modifiers Shortcut =>
        OperatingSystem.IsMacOS() ? Sdl.Modifiers.Command : Sdl.Modifiers.Control;

    /// <summary>
    /// The guarded arms hold only with their modifier: Control+V, or Command+V on macOS, gives
    /// Paste, while a bare V or Insert drops through to Other. Since the answer depends on the
    /// modifiers at that moment, translating again at release could name another key.
    /// </summary>
    public static Key Translate(Sdl.KeyCode code, Sdl.Modifiers modifiers) =>
        code switch
        {
            Sdl.KeyCode.V when (modifiers & Shortcut) != 0 => Key.Paste,
            Sdl.KeyCode.Insert when (modifiers & Sdl.Modifiers.Shift) != 0 => Key.Paste,
            Sdl.KeyCode.Escape => Key.Escape,
            Sdl.KeyCode.Return or Sdl.KeyCode.KeypadEnter => Key.Enter,
            Sdl.KeyCode.Space => Key.Space,
            Sdl.KeyCode.Tab => Key.Tab,
            Sdl.KeyCode.Backspace => Key.Backspace,
            Sdl.KeyCode.Delete => Key.Delete,
            Sdl.KeyCode.Left => Key.Left,
            Sdl.KeyCode.Right => Key.Right,
            Sdl.KeyCode.Up => Key.Up,
            Sdl.KeyCode.Down => Key.Down,
            Sdl.KeyCode.Home => Key.Home,
            Sdl.KeyCode.End => Key.End,
            Sdl.KeyCode.LeftShift => Key.LeftShift,
            Sdl.KeyCode.RightControl => Key.RightControl,
            Sdl.KeyCode.Pause => Key.Pause,
            Sdl.KeyCode.Menu or Sdl.KeyCode.Application => Key.Menu,
            Sdl.KeyCode.Select => Key.RemoteOk,
            _ => Key.Other,
        };

    /// <summary>
    /// Directions share the arrow keys' values, so listeners cannot tell them apart.
    /// </summary>
    public static Key Translate(Sdl.PadButton button) =>
        button switch
        {
            Sdl.PadButton.A => Key.PadConfirm,
            Sdl.PadButton.B => Key.PadCancel,
            Sdl.PadButton.Back => Key.PadBack,
            Sdl.PadButton.Left => Key.Left,
            Sdl.PadButton.Right => Key.Right,
            Sdl.PadButton.Up => Key.Up,
            Sdl.PadButton.Down => Key.Down,
            _ => Key.Other,
        };
}
