/*
 * Lists the buttons that come with cannons: the announcement of a new one, the offer of a better
 * one, and the shop's cells. Apart from the announcement, which gives diamonds, the goods are the
 * levels on the bench added up, so a new cannon counts as much as its level.
 */
namespace Cubefall.Game.Tests;

internal static partial class PayingButtons
{
    public static PayingButton[] Cannons =>
        [
            new VideoButton(
                "new cannon",
                In<UnlockCannonDialog>(AnnounceBest, "Video"),
                "解锁炮塔奖励",
                Diamonds,
                Gain: 9
            )
            {
                Save = LevelTen,
                SavedAt = SavedDiamonds,
                Closes = true,
            },
            new VideoButton(
                "better cannon",
                In<UpCannonLvDialog>(OfferBetter, "Video"),
                "免费升级炮塔",
                BenchLevels,
                Gain: 8
            )
            {
                Save = () => LevelTen().WithCoins(20_000),
                SavedAt = SavedBenchLevels,
                Closes = true,
            },
            new DiamondButton("shop", InShop(7, cell => cell.btnDiamondBuy), Cost: 25, BenchLevels, Gain: 7)
            {
                Save = LevelTen,
                SavedAt = SavedBenchLevels,
            },
            new VideoButton("shop", InShop(6, cell => cell.btnAds), "商店获得", BenchLevels, Gain: 6)
            {
                Save = LevelTen,
                SavedAt = SavedBenchLevels,
            },
        ];

    private static JObject LevelTen() => Saves.Settled.WithUnlocked(10);

    /// <summary>
    /// A level-seven cannon in an empty slot raises the sum by 7, which is why the shop rows' gains
    /// equal the levels they open.
    /// </summary>
    private static double BenchLevels() => Client.Ins.Cannon.restCannonList.Sum();

    private static JToken SavedBenchLevels(JObject save) =>
        save["ModCannon"]["RestCannonList"].OptArray().ToList(slot => slot.AsInt()).Sum();

    private static void AnnounceBest() => UnlockCannonDialog.Show(Client.Ins.Cannon.UnlockMaxCannonData);

    /// <summary>
    /// Hands the dialog the board's own UpCannonLv, so the main board must already exist under the
    /// menu.
    /// </summary>
    private static void OfferBetter() =>
        UpCannonLvDialog.Show(ModMenu.Ins.Object.FindBelow<MainBoard>()!.UpCannonLv);

    /// <summary>
    /// Only opens the shop and picks the button from the cell of that level; pressing it is left to
    /// the test.
    /// </summary>
    private static Func<GameDriver, SceneObject> InShop(int level, Func<CannonItem, Button> button) =>
        game =>
        {
            game.OpenShop();
            return button(game.ShopCell(level)).Object;
        };
}
