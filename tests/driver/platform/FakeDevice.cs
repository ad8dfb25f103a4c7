/*
 * Stands in for the device the game runs on: a test sets what the device reports, and the game's
 * requests only leave marks, in flags and a list, to be checked afterwards.
 */
namespace Cubefall.Driver;

public sealed class FakeDevice : IDevice
{
    public required string Locale { get; init; }
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public Rect? TypingArea { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }
    public int FrameRateLimit { get; set; }
    public bool IsKeptAwake { get; private set; }

    public void KeepScreenAwake() => IsKeptAwake = true;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => HasQuit = true;
}
