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
    RightControl,
    Pause,
    Menu,

    /// <summary>The system's shortcut for pasting, whichever keys make it.</summary>
    Paste,

    /// <summary>The key in the middle of a remote's arrows.</summary>
    RemoteOk,

    /// <summary>A gamepad's lower face button. Its cross works the arrow keys.</summary>
    PadConfirm,

    /// <summary>A gamepad's right-hand face button.</summary>
    PadCancel,
    PadBack,
}
