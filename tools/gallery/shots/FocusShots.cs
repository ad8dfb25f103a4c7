/*
 * Walks the focus sample by keys alone, in a plain world without the game. Each picture carries on
 * from where the last left the focus, so the key lists only make sense in this order.
 */
using Cubefall.Driver;
using RIdezuv.Focus;

namespace Cubefall.Tools;

internal static class FocusShots
{
    /// <summary>The sample screen with focus navigation on, walked through by keys.</summary>
    [Shot("focus")]
    public static void Walk(Studio studio)
    {
        using var world = new WorldDriver(studio.Options);
        // Switched on before the scene loads, so the first picture already shows the focus with no
        // key pressed.
        FocusManager.Ins.Enable = true;
        Scenes.Load("Samples/Focus");
        SnapAfter("first");
        SnapAfter("shelf", Key.Down, Key.Down, Key.Right, Key.Right, Key.Right, Key.Right);
        SnapAfter("list", [.. Enumerable.Repeat(Key.Down, 8)]);
        SnapAfter("dialog", Key.Menu);

        void SnapAfter(string moment, params Key[] keys)
        {
            foreach (var key in keys)
            {
                world.Tap(key);
                world.Wait(seconds: 0.3);
            }
            world.Wait(seconds: 0.5);
            studio.Snap(moment);
        }
    }
}
