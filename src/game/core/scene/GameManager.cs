namespace GameClient;

/// <summary>What every scene shares: the pool of field objects and the camera of the screens.</summary>
public sealed class GameManager : GenericSingleton<GameManager>, IFrameStep
{
    // A dragged cannon and flying coins are drawn between the two.
    private const float BoardDepth = 10;
    private const float DialogDepth = 30;

    public required ObjectPool Pool { get; init; }
    public GameInfo? GameInfo { get; init; }
    public Camera UICamera { get; private set; } = null!;

    /// <summary>While this is off, the screens' camera keeps the depth it has.</summary>
    public bool IsAllowPause { get; set; } = true;
    public bool IsChangeUICameraDepth { get; set; } = true;

    void IFrameStep.OnFrame()
    {
        if (IsAllowPause && IsChangeUICameraDepth)
            UICamera.Depth = ModMenu.Ins.IsDialogOpen ? DialogDepth : BoardDepth;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SurvivesSceneLoads = true;
        UICamera =
            Scenes.FindObject("UICamera")?.Get<Camera>()
            ?? throw new ContentException("There is no \"UICamera\".");
    }
}
