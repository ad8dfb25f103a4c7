namespace UI;

/// <summary>The tutorial's overlay. It shows one panel at a time, and decides nothing.</summary>
public sealed class ToturialDialog : SingleUiBehaviour<ToturialDialog>, IOwedScreen
{
    /// <summary>By <see cref="ToturialType"/>.</summary>
    public required IReadOnlyList<SceneObject> goToturials { get; init; }

    public int index { get; private set; }

    /// <summary>None while the overlay is closed.</summary>
    public static ToturialType? Panel => (ToturialType?)Ins?.index;

    /// <summary>An overlay that is open already changes its panel.</summary>
    public static void Show(ToturialType type)
    {
        if (Ins is { } open)
            open.OnUIShowArgs(type);
        else
            ModMenu.Ins.Overlay(["UI/Menu/ToturialDialog"], type);
    }

    /// <summary>Closes the overlay if it is open, and nothing that has opened above it.</summary>
    public static void Close() => Ins?.CloseScreen();

    public void OnUIShowArgs(ToturialType type)
    {
        // A dragged cannon must stay in front of the shade.
        GameManager.Ins.IsAllowPause = false;
        for (var i = 0; i < goToturials.Count; i++)
        {
            if (i == (int)type)
                index = i;
            goToturials[i].Active = i == (int)type;
        }
    }

    // The tutorial's rules give a lesson again by themselves.
    Action? IOwedScreen.OnTornAway()
    {
        Client.Ins.Toturial.Unseen((ToturialType)index);
        return null;
    }

    protected override void OnDisable()
    {
        // Another overlay may have opened since this one was closed.
        if (Ins is null || Ins == this)
            GameManager.Ins.IfExists()?.IsAllowPause = true;
        index = 0;
    }
}
