/*
 * Pictures the main board in play: ordinary firing, a crowded lane, a boss fight and the
 * tutorial's panels. Most of the games start from the same mid-game save, to which a shot adds
 * what it needs. The waits add up within a game, so changing one moves every later picture of that
 * game to another moment of play.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class BoardShots
{
    /// <summary>
    /// This is a property, not a field, so each read runs the chain again and a shot begins with
    /// its own save.
    /// </summary>
    private static JObject MidGame =>
        Saves
            .WithBench(5, 5, 4, 0, 3, 6, 0, 4, -1, 0, 0, 2)
            .WithFiring(7, 8, 9, 8, 6)
            .WithRank(7)
            .WithCoins(128_450)
            .WithDiamonds(342);

    [Shot("board")]
    public static void Board(Studio studio)
    {
        using var game = GameDriver.Start(MidGame.With("ModPlayer", "DestroyEnemyNum", 700), studio.Options);
        game.Wait(seconds: 14);
        Client.Ins.Game.AddDoubleSpeedTime(isDiamondAdd: true);
        game.Wait(seconds: 0.5);
        studio.Snap("playing");

        // The amount is worked out from the coins held now, so 1,000 are left however much the
        // play has earned.
        Client.Ins.Player.UseCoin(Client.Ins.Player.Coin - 1000);
        // The pointer stays down through the wait and the picture, because aiming lasts only while
        // it is held; Release comes after.
        game.Press(Screen.Size * new Vector2(0.56f, 0.62f));
        game.Wait(seconds: 0.6);
        studio.Snap("aiming");
        game.Release();

        // The host's settings are raised before the drawer is opened, so that it is pictured with
        // these features switched on.
        game.Host.Raise(
            "Config.Update",
            """{"SupportIAP":true,"SupportCDKey":true,"SupportSNS":true,"SupportMoreGame":true}"""
        );
        game.Click(game.OnBoard("Daily"));
        game.Wait(seconds: 0.6);
        studio.Snap("drawer");
    }

    /// <summary>A rank that is too much for the cannons, so that the lane fills.</summary>
    [Shot("board-crowded")]
    public static void Crowded(Studio studio)
    {
        using var game = GameDriver.Start(MidGame.WithRank(11), studio.Options);
        game.Wait(seconds: 12);
        Client.Ins.Game.AddDoubleSpeedTime(isDiamondAdd: true);
        game.Wait(seconds: 5.1);
        studio.Snap();
    }

    [Shot("boss-fight")]
    public static void BossFight(Studio studio)
    {
        using var game = GameDriver.Start(MidGame.WithKillsForBoss(), studio.Options);
        game.Wait(seconds: 5);
        studio.Snap("1-ready");
        game.Click(game.OnBoard("Fight"));
        game.Wait(seconds: 0.8);
        studio.Snap("2-warning");
        // Counted from the click on Fight, the pictures fall at 0.8, then 0.8 + 3.8 = 4.6, then
        // 4.6 + 8 = 12.6 seconds.
        game.Wait(seconds: 3.8);
        studio.Snap("3-intro");
        game.Wait(seconds: 8);
        studio.Snap("4-fight");
        // How long the fight lasts depends on play, so this waits for its end and not for a set
        // time.
        game.WaitUntil(() => !SpawnEnemy.Ins.IsFightingBoss);
        game.Wait(seconds: 0.6);
        studio.Snap("5-over");
    }

    [Shot("tutorial")]
    public static void Tutorial(Studio studio)
    {
        // The block disposes of this game before the next one starts. It is given no save, unlike
        // the later one, and is played by hand through the first steps.
        using (var game = GameDriver.Start(options: studio.Options))
        {
            SnapPanel(game);
            game.Click(game.OnBoard("Buy"));
            game.Click(game.OnBoard("Buy"));
            SnapPanel(game);
            game.Drag(from: game.Bench[0], to: game.Bench[1]);
            game.Wait(seconds: 0.2);
            // The picture is named after the panel's index at this moment. Two pictures at the
            // same index would share a file, and the later would overwrite the earlier.
            studio.Snap($"{ToturialDialog.Ins!.index}");
        }

        using var later = GameDriver.Start(MidGame.WithKillsForBoss(), studio.Options);
        foreach (
            var panel in new[]
            {
                ToturialType.ManualAim,
                ToturialType.UpgradeLevel,
                ToturialType.OpenSecret,
                ToturialType.OpenShop,
            }
        )
        {
            ToturialDialog.Show(panel);
            SnapPanel(later);
        }

        // This panel and the one after it point into a dialog, so that dialog is opened first.
        CareerDialog.Show();
        ToturialDialog.Show(ToturialType.UpgradeLevelInCareer);
        SnapPanel(later);
        ChangeRankDialog.Show();
        ToturialDialog.Show(ToturialType.UpgradeLevelInChangeRank);
        SnapPanel(later);

        void SnapPanel(GameDriver game)
        {
            game.Wait(seconds: 1);
            studio.Snap($"{ToturialDialog.Ins!.index}");
        }
    }
}
