namespace Cubefall.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as a tag such as "en-US" or "zh-TW"; empty when unknown.</summary>
    string Locale { get; }

    bool IsOnline { get; }

    string Clipboard { get; }

    /// <summary>
    /// Where on the screen text is being typed, so that an input method can put its window beside it. With none,
    /// text input is off.
    /// </summary>
    Rect? TypingArea { set; }

    /// <summary>The most frames a second. Zero or less leaves it to the display.</summary>
    int FrameRateLimit { get; set; }

    /// <summary>From now on the screen neither dims nor sleeps.</summary>
    void KeepScreenAwake();

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
