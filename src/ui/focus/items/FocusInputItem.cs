namespace RIdezuv.Focus;

/// <summary>The item of a text field. While it holds the focus, only editing changes the text.</summary>
public sealed class FocusInputItem : FocusItem, ILateFrameStep
{
    public InputField? inputItem;

    private string strInput = "";
    private bool isFoucsed;
    private bool wasEditing;
    private bool wasPressedWhileEditing;

    public override void OnFocused()
    {
        base.OnFocused();
        isFoucsed = true;
        strInput = inputItem?.Value ?? "";
    }

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        isFoucsed = false;
    }

    public override void OnPointerDown() => wasPressedWhileEditing = wasEditing;

    // The Enter that ends the editing must not begin it again as it comes up.
    public override void OnPointerUp()
    {
        if (!wasPressedWhileEditing)
            base.OnPointerUp();
    }

    // Late, and with a look back, so that what was typed in the editing's last frame is kept.
    void ILateFrameStep.OnLateFrame()
    {
        if (!inputItem.Exists())
            return;
        if (inputItem.IsEditing || wasEditing)
            strInput = inputItem.Value;
        else if (isFoucsed)
            inputItem.Value = strInput;
        wasEditing = inputItem.IsEditing;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputItem ??= Find<InputField>();
    }
}
