/*
 * Offers debug buttons each frame that cover, overlay and go back on this stack. The group
 * returned by the main board button is kept, so that a later button can close all that lies above
 * it.
 */
namespace KUI;

/// <summary>For a trial scene: a stack with a button for each way to show and to go back.</summary>
public sealed class UIStackTest : UIStack, IFrameStep
{
    public required Template TopPanel;
    public required Template MainBoard;
    public required Template Black;
    public required Template Dialog;
    public required Template OtherBoard;

    /// <summary>
    /// Null until the main board is first shown, and BackTo(null) closes every group.
    /// </summary>
    private UIGroup? MainBoardGroup;

    public void OnFrame()
    {
        if (DebugButtons.Offer("主界面"))
            MainBoardGroup = Cover(
                [TopPanel, MainBoard],
                destroyBefore: false,
                "this is args",
                12,
                45f,
                this
            );
        if (DebugButtons.Offer("叠加对话框并传参"))
            ActivePanelDialog.Show(123, "args", Object);
        if (DebugButtons.Offer("覆盖新界面"))
            Cover([TopPanel, OtherBoard], destroyBefore: false);
        // One Cover call makes one group, so this takes away a board together with its top panel.
        if (DebugButtons.Offer("回到上一层界面"))
            Back(destroy: true);
        if (DebugButtons.Offer("回到主界面"))
            BackTo(MainBoardGroup, destroy: true);
    }
}
