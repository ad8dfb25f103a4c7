/*
 * Pictures the desktop host's own cards, a video and a test store, over a settled game that is
 * started with that host.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class HostShots
{
    [Shot("host")]
    public static void Cards(Studio studio)
    {
        using var game = GameDriver.Start(
            Saves.Settled,
            studio.Options with
            {
                UsesDesktopHost = true,
                HostSettings = new() { TestStore = true },
            }
        );
        Client.Ins.Native.ShowVideoAds("Default", null, null);
        game.Wait(seconds: 1.1);
        studio.Snap("video");

        // The video card closes in its own time; waiting for that keeps it out of the store's
        // picture.
        game.WaitUntil(() => !game.IsShowing<VideoCard>());
        Client.Ins.Native.Order(new() { ["name"] = "300 diamonds" }, null);
        game.Wait(seconds: 0.5);
        studio.Snap("store");
    }
}
