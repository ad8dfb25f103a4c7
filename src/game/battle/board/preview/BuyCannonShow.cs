namespace Game;

/// <summary>
/// Holds the cannon that a <see cref="CannonPreview"/> shows: the one that the buy button sells, or, for a dialog,
/// the player's best.
/// </summary>
public sealed class BuyCannonShow : GenericSingleton<BuyCannonShow>
{
    private const float TurnSeconds = 50;
    private const float RestSeconds = 2;

    private Quaternion _quaternion;

    /// <summary>The next refresh shows the top unlocked cannon, turning.</summary>
    public bool isCareerShow { get; set; }

    public void Init() =>
        Hold(Client.Ins.Cannon.cannonDic[Client.Ins.Cannon.UnlockMaxCannonData.BuyCannonLv]);

    public void RefreshInfo()
    {
        foreach (var shown in Transform.Children.ToArray())
            GameManager.Ins.Pool.Unspawn(shown.Object);
        Transform.Rotation = _quaternion;
        if (!isCareerShow)
        {
            Init();
            return;
        }

        // The dialogs that ask for this stop the game's time, so it cannot wait to grow.
        var best = Hold(Client.Ins.Cannon.UnlockMaxCannonData).Transform;
        best.LocalScale = new(Arrival.FullScale);
        new Sequence(best)
            .Next(Tween.Spin(best, new(0, 360, 0), TurnSeconds).Eased(Easing.Steady))
            .Rest(RestSeconds)
            .Repeated(Tween.Forever)
            .Unscaled();
    }

    public void OnRefreshInfo(ClientEvent raised, object[] args) => RefreshInfo();

    protected override void OnCreate()
    {
        base.OnCreate();
        _quaternion = Transform.Rotation;
        Init();
    }

    protected override void OnEnable() => CannonModule.EventOnUnlockCannon.Register(OnRefreshInfo);

    protected override void OnDisable() => CannonModule.EventOnUnlockCannon.Remove(OnRefreshInfo);

    private Cannon Hold(CannonData data)
    {
        var cannon = GameManager.Ins.Pool.Spawn(data.ModelName, Transform, Transform).Get<Cannon>();
        cannon.isUseToShow = true;
        cannon.InitData(data);
        return cannon;
    }
}
