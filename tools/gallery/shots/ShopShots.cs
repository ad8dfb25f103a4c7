/*
 * Pictures the shop for a beginner, for a richer player on both tabs, and during its tutorial
 * lesson. Every state comes from a prepared save, and the beginner's game is disposed before the
 * second one starts.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class ShopShots
{
    [Shot("shop")]
    public static void Shop(Studio studio)
    {
        using (var beginner = GameDriver.Start(Saves.WithBench(3, 1), studio.Options))
            studio.SnapDialog(beginner, "beginner", ShopDialog.Show);

        var save = Saves.WithBench(10, 9, 6).WithCoins(128_450).WithDiamonds(342).WithRank(7);
        using var game = GameDriver.Start(save.WithAttackBuff(1), studio.Options);
        studio.SnapDialog(game, "cannons", ShopDialog.Show);
        studio.SnapDialog(
            game,
            "buffs",
            () =>
            {
                // The tab button belongs to the dialog on screen, so the shop has to be shown
                // before it can be pressed.
                ShopDialog.Show();
                game.Showing<ShopDialog>().BtnTab();
            }
        );
    }

    [Shot("shop-lesson")]
    public static void Lesson(Studio studio)
    {
        var save = Saves.WithBench(6).WithRank(5).With("ToturialModule", "NowToturial", ToturialStep.Shop);
        using var game = GameDriver.Start(save, studio.Options);
        var shop = game.OpenShop();
        game.Wait(seconds: 1);
        studio.Snap("tab");

        game.Click(shop.buff);
        game.Wait(seconds: 1);
        studio.Snap("gift");
    }
}
