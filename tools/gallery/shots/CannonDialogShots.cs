using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class CannonDialogShots
{
    [Shot("cannon-dialog")]
    public static void Cannons(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(10, 9, 6), studio.Options);
        var best = Client.Ins.Cannon.UnlockMaxCannonData;
        Picture(game, studio, "unlock", () => UnlockCannonDialog.Show(best));
        Picture(game, studio, "offer", () => UpCannonLvDialog.Show(null));
        Picture(game, studio, "sell", () => SellCannonDialog.Show(best, null));
    }

    [Shot("bonus-dialog")]
    public static void Bonuses(Studio studio)
    {
        using var game = GameDriver.Start(Saves.WithBench(10, 9, 6), studio.Options);
        Picture(game, studio, "box", () => BigRewardBoxDialog.Show(null));
        foreach (var bonus in Enum.GetValues<UFOBonus>())
            Picture(game, studio, $"ufo-{(int)bonus}", () => UFOBonusDialog.Show(bonus, null));
    }

    private static void Picture(GameDriver game, Studio studio, string moment, Action open)
    {
        open();
        game.Wait(seconds: 1);
        studio.Snap(moment);
        game.Tap(Key.Escape);
    }
}
