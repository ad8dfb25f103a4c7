/*
 * Gives the shared rocket flight its own overlay for auto-merge.
 */
namespace UI;

public sealed class AutoComposeEffect : RocketEffect
{
    public static void Show() => ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/AutoComposeEffect"]);
}
