namespace UI;

/// <summary>
/// Closes every screen for a scene switch or a restart, and keeps what the <see cref="IOwedScreen"/>s among them hand
/// back until the main board is shown again.
/// </summary>
public static class OwedScreens
{
    private static readonly WorldLocal<List<Action>> owed = new(() => []);

    public static void CloseAll()
    {
        var screens = ModMenu
            .Ins.Pages.Reverse()
            .SelectMany(page => page)
            .SelectMany(group => group)
            .SelectMany(item => item.UiStackBehaviours)
            .OfType<IOwedScreen>();
        foreach (var screen in screens.ToList())
        {
            if (screen.OnTornAway() is { } again)
                owed.Value.Add(again);
        }
        ModMenu.Ins.CloseAll();
    }

    /// <summary>
    /// Shows them in the order they were first shown, above whatever the board's own showing has opened, such as the
    /// tutorial's lessons.
    /// </summary>
    public static void ShowAgain()
    {
        var due = owed.Value.ToList();
        owed.Value.Clear();
        due.ForEach(again => again());
    }
}
