using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>What a player sees and can reach just now.</summary>
internal static class View
{
    public static IEnumerable<UIBehaviour> Screens =>
        Running<UIBehaviour>().Where(shown => IsScreen(shown.GetType()));

    /// <summary>Whatever answers a click, and is not covered.</summary>
    public static List<Component> Controls =>
        [
            .. Running<IClickTarget>()
                .Cast<Component>()
                .Concat(Running<Control>())
                .DistinctBy(control => control.Object)
                .Where(control => !Control.IsOffOn(control.Object) && control.Object.IsWithinReach()),
        ];

    /// <summary>The main field is built, and no switch has begun to take it down.</summary>
    public static bool HasField =>
        Client.IsInited
        && !Client.Ins.Game.IsLoadingScene
        && RestingBaseManager.Ins.IfExists() is { isInited: true };

    public static List<CannonBase> Slots =>
        HasField ? [.. RestingBaseManager.Ins.RestingList, .. WeaponBaseManager.Ins.WeaponList] : [];

    /// <summary>Time runs, and the main board takes the pointer, or the tutorial shows where it does.</summary>
    public static bool IsHome =>
        HasField
        && Clock.Scale > 0
        && Screens.All(screen => screen is MainBoard or ToturialDialog)
        && Running<MainBoard>() is [var board]
        && (
            Running<PointingHand>() is [_, ..]
            || (board.buyBtn.Active ? board.buyBtn : board.buyBtnByAds).IsWithinReach()
        );

    /// <summary>Not one of the animations that ride on a screen.</summary>
    public static bool IsScreen(Type type) =>
        type.IsSubclassOf(typeof(UIBehaviour)) && type != typeof(TweenOnUIShow) && type != typeof(UIFadeIn);

    public static List<T> Running<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var each in Live<T>.All)
            found.Add(each);
        return found;
    }

    public static int LevelOn(CannonBase slot) => slot.Occupant?.Find<Cannon>()?.Data.Level ?? 0;
}
