namespace Cubefall.Engine;

/// <summary>The keys that the game tells apart; <see cref="Other"/> stands for all the rest.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    LeftShift,

    /// <summary>The system's shortcut for pasting, whichever keys make it.</summary>
    Paste,
}
