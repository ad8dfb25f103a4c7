namespace UI;

/// <summary>Covers the window while the game starts or changes scene, and says so when it cannot go on.</summary>
public sealed class LoadBoard : SingleUiBehaviour<LoadBoard>
{
    public const string Template = "UI/Load/LoadBoard";

    public required SceneObject Progress { get; init; }
    public required SceneObject Failure { get; init; }
    public required Text Reason { get; init; }

    /// <summary>There is never more than one.</summary>
    public static void Show()
    {
        if (Ins is null)
            ModLoad.Ins.Overlay([Template]);
    }

    public static void Hide() => Ins?.CloseScreen();

    public static void ShowFailure(string reason)
    {
        Show();
        Ins!.Progress.Active = false;
        Ins.Failure.Active = true;
        Ins.Reason.Value = reason;
    }
}
