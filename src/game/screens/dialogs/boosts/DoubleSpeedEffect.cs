/*
 * Gives the shared rocket flight its own overlay for double speed.
 */
namespace UI;

public sealed class DoubleSpeedEffect : RocketEffect
{
    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/DoubleSpeedEffect"]);
}
