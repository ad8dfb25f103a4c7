/*
 * Serves the game's requests to the desktop by way of SDL, the .NET runtime and the system's link
 * handler. Quitting only sets a flag in the shared QuitRequest, so the call returns at once and
 * the frame under way can finish.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Cubefall.Desktop;

internal sealed class DesktopDevice(QuitRequest quit) : IDevice
{
    public string Locale { get; } = SystemLocale.Read();

    // A service on this machine is within reach with no network at all.
    public bool IsOnline =>
        HostSettings.Current.GameServiceUrl is { IsLoopback: true }
        || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard => Sdl.TakeText(Sdl.GetClipboardText());

    public Rect? TypingArea
    {
        set
        {
            if (value is not { } area)
            {
                Sdl.StopTextInput();
                return;
            }
            // SDL measures down from the top, the area up from the bottom: on a screen 960 high, a
            // top edge at 200 becomes 760.
            Sdl.SetTextInputRect(
                new((int)area.X, (int)(Screen.Size.Y - area.Max.Y), (int)area.Width, (int)area.Height)
            );
            Sdl.StartTextInput();
        }
    }

    public int FrameRateLimit { get; set; }

    public void KeepScreenAwake() => Sdl.DisableScreenSaver();

    public void OpenLink(Uri address)
    {
        // Links come from servers, and the system would as gladly run a program as show a page.
        if (WebAddress.Parse(address.OriginalString) is null)
        {
            Log.Warning($"A link was not opened, because it is not {WebAddress.Rule}.");
            return;
        }
        try
        {
            // A web address is no executable, so it needs the shell, which may start no new
            // process and give null.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"There is no browser to open a page of {address.Host}.");
        }
    }

    public void Quit() => quit.Make();
}
