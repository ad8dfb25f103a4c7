/*
 * Show hands the callback and the text to the overlay call, OnUIShowArgs stores them, and both
 * buttons end in Answer.
 */
namespace UI;

/// <summary>Asks a yes-or-no question, and hands the answer over before it closes.</summary>
public sealed class CommonChooseDialog : UIBehaviour
{
    public required Text txtTip;

    private Action<bool>? action;

    public static void Show(Action<bool>? action, string tip) =>
        ModMenu.Ins.Overlay([Backdrop.Light, "UI/Menu/CommonChooseDialog"], action, tip);

    public void OnUIShowArgs(Action<bool>? action, string tip)
    {
        this.action = action;
        txtTip.Value = tip;
    }

    public void BtnOK() => Answer(true);

    public void BtnCancel() => Answer(false);

    private void Answer(bool isYes)
    {
        // Without a callback, either button merely closes the dialog.
        action?.Invoke(isYes);
        CloseScreen();
    }
}
