/*
 * Opens itself with its backdrop on the trial stack, and logs what it is told.
 */
namespace KUI;

/// <summary>For a trial scene: a dialog that is shown with typed arguments.</summary>
public sealed class ActivePanelDialog : UIBehaviour
{
    public static void Show(int score, string playerName, object go)
    {
        // First throws if no UIStackTest lies below a scene root.
        var stack = Scenes.Roots.SelectMany(root => root.Object.AllBelow<UIStackTest>()).First();
        stack.Overlay([stack.Black, stack.Dialog], score, playerName, go);
    }

    /// <summary>
    /// Needs at least one argument; Show passes the score first, so args[0] is 123 when UIStackTest
    /// calls it.
    /// </summary>
    public override void OnUIShow(object?[] args) => Log.Info($"对话款出现了,得分是{args[0]}");

    public void OnUIShowArgs(int score, string playerName, object go) =>
        Log.Warning($" 活动对话框显示了 参数是 {score}{playerName}{go}");

    public override void OnUIPause(bool cover)
    {
        base.OnUIPause(cover);
        Log.Warning(cover ? "活动界面被覆盖了" : "活动界面被叠加了");
    }

    protected override void OnCreate() => Object.FindBelow<Text>()?.Value = $"id:{Dice.Int(0, 100)}";
}
