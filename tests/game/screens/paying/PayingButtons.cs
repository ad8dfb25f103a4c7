using System.Reflection;

namespace Cubefall.Game.Tests;

/// <summary>The table. Each family of dialogs adds a part with a public static array of rows.</summary>
internal static partial class PayingButtons
{
    /// <summary>What the table "Cannon" asks for a boost, a UFO or a big box.</summary>
    private const int BonusCost = 20;

    public static IEnumerable<PayingButton> All =>
        typeof(PayingButtons)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(family => family.PropertyType == typeof(PayingButton[]))
            .SelectMany(family => (PayingButton[])family.GetValue(null)!);

    private static double Coins() => Client.Ins.Player.Coin;

    private static double Diamonds() => Client.Ins.Player.Diamond;

    private static JToken SavedCoins(JObject save) => save["ModPlayer"]["Coin"];

    private static JToken SavedDiamonds(JObject save) => save["ModPlayer"]["Diamond"];

    /// <summary>Shows a dialog, lets it pop in, and finds a button in it by name.</summary>
    private static Func<GameDriver, SceneObject> In<TDialog>(Action show, string button)
        where TDialog : Component =>
        game =>
        {
            game.Open(show);
            return game.In<TDialog>(button);
        };
}
