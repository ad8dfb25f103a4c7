namespace UI;

/// <summary>
/// A screen that tells the player of something already given or counted: a new cannon whose reward is paid, a lesson
/// the tutorial has marked as taught. A scene switch closes every screen; these it tells first, and what they hand back
/// it shows once the main board is back, so that none of them is lost unseen.
/// </summary>
public interface IOwedScreen
{
    /// <summary>A scene switch is closing the screen. Returns what shows it again, or null when its owner does that.</summary>
    Action? OnTornAway();
}
