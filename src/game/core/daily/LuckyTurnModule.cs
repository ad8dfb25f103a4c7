using System.Globalization;

namespace GameClient;

/// <summary>The lucky wheel's day: the spins taken, and the multiplier that diamonds have raised.</summary>
public sealed class LuckyTurnModule : BaseModule
{
    /// <summary>No upgrade is offered once the multiplier has come this far.</summary>
    public const float MaxUpgradeTimes = 3;

    public int TodayTurnTimes { get; private set; }
    public long LastTurnTime { get; private set; }

    /// <summary>What every prize is multiplied by.</summary>
    public float UpgradeTimes { get; private set; }

    /// <summary>The wheel has not been looked at today.</summary>
    public bool isFirstOpenToday
    {
        get;
        private set
        {
            field = value;
            NotifyMark.ChangeNotify(value);
        }
    }

    public NotifyMark NotifyMark { get; } = new();

    public int MaxTurnTimes => Client.Ins.System.GetMiscValue<int>("LuckyTurn.MaxTimes");

    /// <summary>What one upgrade adds to the multiplier.</summary>
    public float UpgradeValue => Client.Ins.System.GetMiscValue<float>("LuckyTurn.UpgradeValue");

    /// <summary>
    /// The highest multiplier that upgrades reach: the last is offered below <see cref="MaxUpgradeTimes"/> and adds a
    /// whole step, which the tables set.
    /// </summary>
    private float MostUpgradeTimes => MaxUpgradeTimes + Math.Max(0, UpgradeValue);

    /// <summary>The diamonds that the next upgrade costs.</summary>
    public int UpgradeCost => Client.Ins.System.GetMiscValue<int>(CostKey(UpgradeTimes + UpgradeValue));

    /// <summary>Where "Misc" lists the price of the upgrade that reaches that multiplier.</summary>
    public static string CostKey(float multiplier) =>
        "LuckyTurn.UpgradeCost"
        + Math.Min(MaxUpgradeTimes, multiplier).ToString("G7", CultureInfo.InvariantCulture);

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        GameModule.EventOnTomorrow.Register(OnRefreshInfo);
        NotifyMark.SetParentNotify(Client.Ins.System.MainLeftNotifyMark);

        var saved = json[ToJsonKey()].OptObject();
        LastTurnTime = saved["LastTurnTime"].TakeStamp(0);
        TodayTurnTimes = saved["TodayTurnTimes"].TakeCount(0);
        UpgradeTimes = saved["UpgradeTimes"].TakeAmount(1f, MostUpgradeTimes, min: 1);
        isFirstOpenToday = saved["isFirstOpenToday"].OptBool(true);
        cb();
    }

    public string ToJsonKey() => "LuckyTurn";

    public JObject ToJsonValue() =>
        new()
        {
            ["TodayTurnTimes"] = TodayTurnTimes,
            ["LastTurnTime"] = LastTurnTime,
            ["UpgradeTimes"] = UpgradeTimes,
            ["isFirstOpenToday"] = isFirstOpenToday,
        };

    public void Turn()
    {
        LastTurnTime = SystemModule.NowTimeStamp;
        TodayTurnTimes++;
        Client.Ins.Save();
    }

    public void Upgrade()
    {
        // Paying saves the game, so it comes last: the file must never hold the payment alone.
        var cost = UpgradeCost;
        UpgradeTimes += UpgradeValue;
        Client.Ins.Player.UseDiamond(cost);
    }

    /// <summary>A multiplier lasts for one prize.</summary>
    public void SpendUpgrades() => UpgradeTimes = 1;

    /// <summary>The wheel has been seen today.</summary>
    public void CheckNotify() => isFirstOpenToday = false;

    public void RefreshInfo()
    {
        TodayTurnTimes = 0;
        UpgradeTimes = 1;
        isFirstOpenToday = true;
    }

    private void OnRefreshInfo(ClientEvent raised, object[] args) => RefreshInfo();
}
