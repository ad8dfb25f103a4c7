namespace UI;

public sealed class DoubleSpeedEffect : RocketEffect
{
    public static void Show() => ModMenu.Ins.Overlay(["UI/Menu/AlphaBlock", "UI/Menu/DoubleSpeedEffect"]);
}
