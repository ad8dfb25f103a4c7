using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class DialogPictures
{
    /// <summary>Opens a dialog, pictures it once it has popped in, and closes it.</summary>
    public static void SnapDialog(this Studio studio, GameDriver game, string moment, Action open)
    {
        open();
        game.Wait(seconds: 1);
        studio.Snap(moment);
        game.Tap(Key.Escape);
    }
}
