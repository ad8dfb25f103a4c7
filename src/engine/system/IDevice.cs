namespace Cubefall.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as a tag such as "en-US" or "zh-TW"; empty when unknown.</summary>
    string Locale { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web page in the user's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
