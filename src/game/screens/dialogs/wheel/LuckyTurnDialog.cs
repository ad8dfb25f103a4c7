/*
 * Runs the prize wheel. BtnAds plays a video whose callback is Spin, which counts the turn, draws
 * a sector and starts TurnWheel; OnFrame then turns the circle until its time is up and calls
 * GetReward. _currentIndex is the debt that ties these together: the draw sets it and the payment
 * clears it, so closing, quitting or a second video can call GetReward at any moment and a prize
 * is paid once.
 */
namespace UI;

/// <summary>A wheel of prizes, turned for a video a few times a day.</summary>
public sealed class LuckyTurnDialog : SingleUiBehaviour<LuckyTurnDialog>, IFrameStep, IQuitStep
{
    private const float SpinSeconds = 4;
    private const float FullTurnsAngle = 1800;
    private const int NoSector = -1;

    /// <summary>The wheel's angle at which each sector is under the pointer.</summary>
    private static readonly float[] _sectorsAngles = [0, 60, 120, 180, 240, 300];

    public required Transform circle;
    /// <summary>
    /// In the same order as _sectorsAngles, since the drawn index is used in both.
    /// </summary>
    public required LuckyTurnItem[] items;
    public required Text txtFreeTimes;
    public required Text txtUpgradeTimes;

    private bool _isStarted;
    private float _finalAngle;
    private float _startAngle;
    private float _currentLerpRotationTime;

    /// <summary>The sector that has been drawn and not yet paid.</summary>
    private int _currentIndex = NoSector;

    private static LuckyTurnModule Wheel => Client.Ins.LuckyTurn;
    private bool IsTurning => _currentIndex != NoSector;

    public static void Show() => ModMenu.Ins.Overlay(["UI/Menu/LuckyTurnDialog"]);

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        Client.Ins.Game.isTomorrow();
        Wheel.CheckNotify();
        RefreshInfo();
    }

    public override void OnUIClose()
    {
        base.OnUIClose();
        // The player cannot close a turning wheel, but the game can.
        GetReward();
    }

    void IQuitStep.OnQuit()
    {
        GetReward();
        // The root has saved already, without the prize.
        Client.Ins.Save();
    }

    public void RefreshInfo()
    {
        var spinsLeft = Wheel.MaxTurnTimes - Wheel.TodayTurnTimes;
        txtFreeTimes.Value = LString.UI_LUCKYTURNDIALOG.ToLocalized(spinsLeft, Wheel.MaxTurnTimes);
        txtUpgradeTimes.Value = $"x{Wheel.UpgradeTimes:0.0}";
    }

    public void BtnAds()
    {
        if (Wheel.TodayTurnTimes >= Wheel.MaxTurnTimes)
            CommonTip.Show(LString.UI_LUCKYTURNITEM_BTNADS.ToLocalized());
        else if (!IsTurning)
            RewardedVideo.Play("大转盘", Spin, LString.UI_LUCKYTURNITEM_BTNADS_1);
    }

    public void BtnCloseClick()
    {
        if (!IsTurning)
            CloseScreen();
    }

    public void BtnUpgradeLevel() => LuckyTurnUpgradeDialog.Show();

    public void OnFrame()
    {
        if (Client.Ins.Game.isTomorrow())
            RefreshInfo();
        if (!_isStarted)
            return;

        _currentLerpRotationTime += Clock.UnscaledDelta;
        // The share of the spin that is over; past 1 the prize is paid instead of turning further.
        var t = _currentLerpRotationTime / SpinSeconds;
        if (t <= 1)
            circle.LocalAngles = new(0, 0, float.Lerp(_startAngle, _finalAngle, SoftAtBothEnds(t)));
        else
            GetReward();
    }

    /// <summary>
    /// Goes from 0 to 1 with no speed at either end: a quarter of the time gives about 0.10, half
    /// gives 0.5.
    /// </summary>
    private static float SoftAtBothEnds(float t) => t * t * t * (t * (6 * t - 15) + 10);

    private void Spin()
    {
        // Two videos can end close together, and each is owed its prize.
        GetReward();
        Wheel.Turn();
        RefreshInfo();
        _currentIndex = GetRandomValue();
        // A draw can miss every sector, which leaves no debt and shows only a tip. A prize drawn
        // when this dialog is no longer the current one is paid at once, with no spin to watch.
        if (!IsTurning)
            CommonTip.Show(LString.UI_LUCKYTURNITEM_TURNWHEEL.ToLocalized());
        else if (Ins == this)
            this.Run(TurnWheel());
        else
            GetReward();
    }

    private int GetRandomValue()
    {
        var roll = Dice.Int(0, 100);
        foreach (var (index, item) in items.Index())
        {
            if (roll < item.probability)
                return index;
            roll -= item.probability;
        }
        return NoSector;
    }

    private IEnumerator<Wait> TurnWheel()
    {
        _currentLerpRotationTime = 0;
        // Five whole turns on top of the sector's angle: index 2 ends at 120 + 1800 = 1920.
        _finalAngle = _sectorsAngles[_currentIndex] + FullTurnsAngle;
        yield return Wait.EndOfFrame;
        _isStarted = true;
    }

    /// <summary>Ends the spin, if there is one, with its prize.</summary>
    private void GetReward()
    {
        if (!IsTurning)
            return;
        var prize = items[_currentIndex];
        // Cleared before the payment, so a call that comes while paying finds nothing owed.
        _currentIndex = NoSector;
        _isStarted = false;
        // The next spin starts where this one ends, brought back under a full turn: 1920 becomes
        // 120.
        _startAngle = _finalAngle % 360;
        // The multiplier is read for this prize before the upgrades are spent.
        prize.Pay(Wheel.UpgradeTimes);
        Wheel.SpendUpgrades();
        RefreshInfo();
    }
}
