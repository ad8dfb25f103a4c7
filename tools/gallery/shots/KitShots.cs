/*
 * Pictures the interface kit's samples on a canvas of their own, without the game. The language is
 * set and its texts loaded before the canvas is made.
 */
using Cubefall.Driver;
using RIdezuv.Localization;
using RIdezuv.UI;
using UI;

namespace Cubefall.Tools;

internal static class KitShots
{
    [Shot("kit")]
    public static void Samples(Studio studio)
    {
        using var world = new WorldDriver(studio.Options);
        Localization.Language = Localization.SystemLang;
        LocalizedDict.Ins.Load("UIPrefabText");
        var canvas = SampleCanvas.Create();
        canvas.Get<Canvas>().Camera!.Background = Color.Parse("#2BA7E8");
        var layer = canvas.Object.Add(new UIMod());
        foreach (var sample in (string[])["Controls", "Prize"])
        {
            layer.Overlay(["UI/Menu/AlphaBGBlock", $"Kit/Samples/{sample}"]);
            // Turns on the red dots, so the picture includes them.
            foreach (var dot in layer.Object.AllBelow<CommonRedPoint>())
                dot.SetRedPoint(true);
            world.Wait(seconds: 0.5);
            studio.Snap(sample.ToLowerInvariant());
            // Takes the sample off again, so that the next is not laid over it.
            layer.Back();
        }
    }
}
