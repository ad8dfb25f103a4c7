/*
 * Adds to the table the purchases that are paid in coins. Prices are functions that read the
 * running client's shop data, so the rows hold no amounts that could drift from it. What is bought
 * is measured as levels, by the bench or by the highest unlocked buff.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Shop =>
        [
            new CoinButton(
                "shop",
                InShop(5, cell => cell.btnCoinBuy),
                () => Client.Ins.Shop.GetCannonPrice(5),
                BenchLevels,
                Gain: 5
            )
            {
                Save = LevelTen,
                SavedAt = SavedBenchLevels,
            },
            // A buff waits for the next save.
            new CoinButton(
                "attack buff",
                InBuffs(cell => cell.AtkBuffData?.Level == 1),
                () => Client.Ins.Shop.GetATKBuffData(1)!.Price,
                () => Client.Ins.Shop.MaxUnlockATKBuffLv,
                Gain: 1
            ),
            new CoinButton(
                "discount buff",
                InBuffs(cell => cell.BuyBuffData?.Level == 1),
                () => Client.Ins.Shop.GetBuyBuffData(1)!.Price,
                () => Client.Ins.Shop.MaxUnlockBuyBuffLv,
                Gain: 1
            ),
        ];

    /// <summary>
    /// Nothing is clicked until the returned function gets a game. Single throws unless exactly one
    /// showing item matches, and an item without the buff's data compares null with 1 and so does
    /// not match.
    /// </summary>
    private static Func<GameDriver, SceneObject> InBuffs(Func<BuffItem, bool> cell) =>
        game =>
        {
            game.Click(game.OpenShop().buff);
            return game.AllShowing<BuffItem>().Single(cell).goBuy;
        };
}
