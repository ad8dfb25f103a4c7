namespace UI;

/// <summary>
/// A screen that tells the player of something already given or counted: a new cannon or a rank whose reward is paid,
/// the coins earned while away, a lesson the tutorial has marked as taught, the day's prompt to sign in. A scene
/// switch or a restart closes every screen; these are told first, and what they hand back shows once the main board
/// is back (<see cref="OwedScreens"/>), so that none of them is lost unseen.
/// </summary>
public interface IOwedScreen
{
    /// <summary>
    /// The screen is being closed for a switch or a restart. Returns what shows it again, or null when its owner does
    /// that or when the player has answered it already.
    /// </summary>
    Action? OnTornAway();
}
