namespace UI;

/// <summary>The seven days of the sign-in cycle, and the two ways to claim today's diamonds.</summary>
public sealed class DailySignDialog : SingleUiBehaviour<DailySignDialog>, IOwedScreen
{
    public required SignItem[] days;
    public required SceneObject buttons;

    /// <summary>Takes the buttons' place once today is signed.</summary>
    public required SceneObject tip;

    /// <summary>The days signed in this cycle when the dialog opened.</summary>
    private int _dayNum;

    private SignItem? _today;
    private int _todayAmount;

    private static DailySignModule Cycle => Client.Ins.Sign;

    public static void Show()
    {
        ModMenu.Ins.Overlay([Backdrop.Dark, "UI/Menu/DailySignDialog"]);
        Cycle.HasShowDailySign = true;
    }

    // The board's prompts are counted as they open, so one that a switch closes comes back, unless it is answered.
    Action? IOwedScreen.OnTornAway() => Cycle.CanSign ? Show : null;

    public override void OnUIShow(object?[] args)
    {
        base.OnUIShow(args);
        Cycle.CheckSign();
        SetButtons(Cycle.CanSign);
        _dayNum = Cycle.DayNum;
        foreach (var (index, day) in days.Index())
        {
            var amount = Cycle.GetReward(index + 1);
            day.SetOrigin();
            day.SetAmount(amount);
            if (index < _dayNum)
                day.SetTick();
            else if (index == _dayNum && Cycle.CanSign)
            {
                (_today, _todayAmount) = (day, amount);
                day.SetToday(true);
            }
        }
    }

    public void SetButtons(bool show)
    {
        buttons.Active = show;
        tip.Active = !show;
    }

    public void BtnSign() => Sign(isAdSign: false);

    public void BtnAdsSign() => RewardedVideo.Play("签到双倍", () => Sign(isAdSign: true));

    private void Sign(bool isAdSign)
    {
        // A video can end after the day has been signed without it, and after the dialog has gone.
        if (!Cycle.CanSign)
            return;
        if (_today.Exists())
        {
            SetButtons(false);
            _today.SetToday(false);
            _today.SetTick();
        }
        Cycle.Sign(isAdSign);
        var paid = _todayAmount * (isAdSign ? DailySignModule.VideoFactor : 1);
        CommonTip.Show(LString.UI_DAILYSIGNDIALOG_SIGNCLICK.ToLocalized(paid));
    }
}
