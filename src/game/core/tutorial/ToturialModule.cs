namespace GameClient;

/// <summary>How far the tutorial has come. Other parts hold features back by its step.</summary>
public sealed partial class ToturialModule : BaseModule
{
    /// <summary>Raised at the first change of rank, which ends the lessons of the main field.</summary>
    public static readonly ClientEvent EventOnToturialOver = new();

    /// <summary>One of <see cref="ToturialStep"/>. It only grows, but for a lesson taken back unseen.</summary>
    public int NowToturial { get; private set; }

    /// <summary>1 once the rank-up panel has had its one showing.</summary>
    public int NewSavePoint { get; private set; }

    /// <summary>Attempts to buy a cannon during the first step.</summary>
    public int BuyCannonCount { get; private set; }

    public bool IsFirstEnter { get; private set; } = true;

    /// <summary>The basics have been taught, and dialogs may open by themselves.</summary>
    public bool IsToturialOver => NowToturial > ToturialStep.Aim;

    public void Init(JsonLiteDB db, JObject json, Action cb)
    {
        var saved = json[ToJsonKey()].OptObject();
        NowToturial = saved["NowToturial"].TakeCount(ToturialStep.Buy, ToturialStep.Finished);
        NewSavePoint = saved["NewSavePoint"].TakeCount(0, 1);
        BuyCannonCount = saved["BuyCannonCount"].TakeCount(0);
        if (saved["IsFirstEnter"].OptBool(true))
            StatEvent.新手引导.Trigger("进入游戏", 1);
        IsFirstEnter = false;
        cb();
    }

    public string ToJsonKey() => "ToturialModule";

    public JObject ToJsonValue() =>
        new()
        {
            ["NowToturial"] = NowToturial,
            ["NewSavePoint"] = NewSavePoint,
            ["BuyCannonCount"] = BuyCannonCount,
            ["IsFirstEnter"] = IsFirstEnter,
        };
}
