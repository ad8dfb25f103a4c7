namespace UI;

public sealed class AutoComposeEffect : RocketEffect
{
    public static void Show() => ModMenu.Ins.Overlay(["UI/Menu/AlphaBlock", "UI/Menu/AutoComposeEffect"]);
}
