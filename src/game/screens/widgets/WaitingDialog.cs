namespace UI;

/// <summary>Blocks the game until whoever showed it calls <c>WaitingDialog.Ins?.CloseScreen()</c>.</summary>
public sealed class WaitingDialog : SingleUiBehaviour<WaitingDialog>
{
    public static void Show() => ModMenu.Ins.Overlay(["UI/Menu/WaitingDialog"]);
}
