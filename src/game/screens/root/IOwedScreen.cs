namespace UI;

/// <summary>
/// A screen that tells the player of something already given or counted: a new cannon whose reward is paid, a lesson
/// the tutorial has marked as taught. A scene switch or a restart closes every screen; these are told first, and what
/// they hand back shows once the main board is back (<see cref="OwedScreens"/>), so that none of them is lost unseen.
/// </summary>
public interface IOwedScreen
{
    /// <summary>The screen is being closed for a switch or a restart. Returns what shows it again, or null when its owner does that.</summary>
    Action? OnTornAway();
}
