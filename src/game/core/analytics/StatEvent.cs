namespace GameClient;

/// <summary>A named thing that is counted about how the game is played. The service knows them by these names.</summary>
public sealed class StatEvent(string id)
{
    /// <summary>A step of the tutorial.</summary>
    public static readonly StatEvent 新手引导 = new(nameof(新手引导));

    /// <summary>The highest cannon level.</summary>
    public static readonly StatEvent 炮塔等级 = new(nameof(炮塔等级));

    /// <summary>The highest rank.</summary>
    public static readonly StatEvent 段位等级 = new(nameof(段位等级));

    /// <summary>How often the field was lost within one rank.</summary>
    public static readonly StatEvent 连续崩毁 = new(nameof(连续崩毁));

    /// <summary>The videos watched in a day.</summary>
    public static readonly StatEvent 每日观看 = new(nameof(每日观看));

    /// <summary>A video was asked for, or watched to its end.</summary>
    public static readonly StatEvent 观看广告 = new(nameof(观看广告));

    /// <summary>A duel was played.</summary>
    public static readonly StatEvent 匹配对战 = new(nameof(匹配对战));

    /// <summary>The highest challenge stage.</summary>
    public static readonly StatEvent 秘境关卡 = new(nameof(秘境关卡));

    /// <summary>How a challenge stage ended.</summary>
    public static readonly StatEvent 秘境结局 = new(nameof(秘境结局));

    /// <summary>Keys and values in turn, as a map.</summary>
    public static Dictionary<string, object?> Param(params ReadOnlySpan<object> p)
    {
        if (p.Length % 2 != 0)
            Log.Error("Param should be pair!");
        var pairs = new Dictionary<string, object?>();
        for (var i = 0; i + 1 < p.Length; i += 2)
            pairs.Add($"{p[i]}", p[i + 1]);
        return pairs;
    }

    /// <param name="p">Keys and values in turn.</param>
    public void Trigger(params ReadOnlySpan<object> p) => Trigger(Param(p));

    public void Trigger(Dictionary<string, object?>? param) => Client.Ins.Analytcs.Event(id, null, param);
}
