/*
 * Ties the main board to the game's modules. Each frame it aims first and then copies the boosts,
 * the price and the boss progress into the view, while the rank and the secret entry are refreshed
 * by events through RefreshInfo. Handlers come in pairs: what OnUIShow registers, OnUIClose
 * removes, and likewise OnEnable and OnDisable. A handler added to one of them needs its removal
 * in the other.
 */
namespace UI;

/// <summary>The screen of the main mode. It owns no state of the game.</summary>
public sealed partial class MainBoard : UIBehaviour, IFrameStep, IOwedScreen
{
    /// <summary>Just after the offline reward's, which goes first.</summary>
    internal const float SignInPromptDelay = 0.55f;

    public static readonly ClientEvent EventShowMainBoard = new();

    private Watched<int> speedUpSeconds;
    private Watched<int> autoComposeSeconds;

    public required CommonRedPoint redPointBank { get; init; }
    public required CommonRedPoint redPointShop { get; init; }
    public required Image imgCurrentLevel { get; init; }
    public required Image imgProgress { get; init; }
    public required Text txtCurrentLevel { get; init; }
    public required Text txtSpeedUpTime { get; init; }
    public required Text txtAutoComposeTime { get; init; }
    public required SceneObject goSecret { get; init; }
    public required SceneObject goSpeedEff { get; init; }
    public required SceneObject goComposeEff { get; init; }
    public required SceneObject goIAP { get; init; }
    public required SceneObject MoreGame { get; init; }

    public const string Template = "UI/Menu/MainBoard";

    private static PlayerModule Player => Client.Ins.Player;

    public static void Show()
    {
        // The board is put up before the event, so that listeners are told of a board that has
        // been asked for already.
        ModMenu.Ins.Cover([Template]);
        EventShowMainBoard.Trigger();
    }

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        this.Run(PromptSignIn());
        this.Run(ShopDialog.MakeAhead());
        RefreshBuyButton();
        PlayerModule.EventOnCoinChange.Register(CheckCoinChange);
        Client.Ins.Config.OnChange += UpdateMoreGame;
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        // The client can be gone before the board closes, and Config is reached only through it;
        // the coin event is static and is removed either way.
        if (Client.Ins.Exists())
            Client.Ins.Config.OnChange -= UpdateMoreGame;
        else
            Log.Error("Client is no longer survive");
        PlayerModule.EventOnCoinChange.Remove(CheckCoinChange);
    }

    /// <summary>
    /// A named method, so that Remove in OnDisable matches the handler that OnEnable registered.
    /// </summary>
    public void OnRefreshInfo(ClientEvent raised, object[] args) => RefreshInfo();

    void IFrameStep.OnFrame()
    {
        Aim();
        ShowState();
    }

    protected override void OnEnable()
    {
        // buyTimes and randomNum both start at 0, so without a plan the very first purchase could
        // already bring the offer.
        PlanOffer();
        redPointBank.SetData(Client.Ins.Bank.NotifyMark);
        redPointShop.SetData(Client.Ins.Shop.NotifyMark);
        CannonModule.EventOnUnlockCannon.Register(OnRefreshInfo);
        PlayerModule.EventOnRankChange.Register(OnRefreshInfo);
        // Catches up with ranks and cannons that changed while the board was disabled and not
        // listening.
        RefreshInfo();
        ShowState();
    }

    protected override void OnDisable()
    {
        CannonModule.EventOnUnlockCannon.Remove(OnRefreshInfo);
        PlayerModule.EventOnRankChange.Remove(OnRefreshInfo);
    }

    // A switch that starts while the banner of a new rank is up would take the rank's dialog with the board.
    Action? IOwedScreen.OnTornAway() =>
        FightBoss.Ins is { IsRewardDialogDue: true } ? RankRewardDialog.Show : null;

    /// <summary>
    /// Waits first and judges afterwards, so a sign-in made or a dialog opened in the meantime
    /// still counts. The prompt is dropped, not put off, when one of the conditions fails.
    /// </summary>
    private static IEnumerator<Wait> PromptSignIn()
    {
        yield return Wait.Seconds(SignInPromptDelay);
        var sign = Client.Ins.Sign;
        // The offline reward goes first however slow the first frames are, and its dialog is not covered.
        while (!Player.IsOfflineSettled || sign.isOfflineRewardDialogShow)
            yield return Wait.NextFrame;
        // A prompt that a switch took away is back by then.
        if (
            !sign.CanSign
            || sign.todayDailySignShowCount >= DailySignModule.DAILYSIGN_SHOW_TIMES_PER_DAY
            || !Client.Ins.Toturial.IsToturialOver
            || DailySignDialog.Ins is not null
        )
            yield break;
        DailySignDialog.Show();
        // Counted only when shown, so a prompt that was dropped above uses up none of the day's
        // showings.
        sign.todayDailySignShowCount++;
    }

    /// <summary>
    /// Shows one boost's clock and effect. The clock is rewritten only when the whole second
    /// changes: 12.9 and 12.1 both count as 12, and the next text comes at 11.9. A stopped boost
    /// counts as -1, which keeps it apart from a running one with 0.4 seconds left, counted as 0,
    /// so the text is cleared when the time runs out.
    /// </summary>
    private static void ShowBoost(float timeLeft, Text clock, SceneObject effect, ref Watched<int> shown)
    {
        var isRunning = effect.Active = timeLeft > 0;
        if (shown.ChangesTo(isRunning ? (int)timeLeft : -1))
            clock.Value = isRunning ? TimeUtil.GetSimpleFormatTime(timeLeft) : "";
    }

    private void ShowState()
    {
        UpdateMoreGame();
        goIAP.Active = Client.Ins.Config.SupportIAP;
        imgProgress.Fill = Player.BossProgress;
        ShowPrice();
        ShowBoost(Client.Ins.Game.DoubleSpeedTime, txtSpeedUpTime, goSpeedEff, ref speedUpSeconds);
        ShowBoost(Player.AutoComposeTime, txtAutoComposeTime, goComposeEff, ref autoComposeSeconds);
    }

    private void RefreshInfo()
    {
        goSecret.Active = Client.Ins.Secret.IsRevealed;
        txtCurrentLevel.Value = Player.CurrentRank.RankName;
        imgCurrentLevel.Sprite = RankIcons.Of(Player.CurrentRank.RankIcon);
        // Of gives null when the atlas or the sprite is not found; the image is then switched off
        // instead of being drawn without one.
        imgCurrentLevel.Enabled = imgCurrentLevel.Sprite is not null;
        // A new rank and a new cannon both move the price.
        RefreshBuyButton();
    }

    private void UpdateMoreGame() => MoreGame.Active = Client.Ins.Config.SupportMoreGame;
}
