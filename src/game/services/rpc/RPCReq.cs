namespace RIdezuv.Rpc;

public delegate void OnRPCReq(RPCReq req);

/// <summary>A call in either direction. Without <paramref name="OnResp"/> it is a push, which nobody answers.</summary>
/// <param name="Action">"Module.Method".</param>
public sealed record RPCReq(int ID, string Action, JObject? Param, OnRPCResp? OnResp) : IToJson
{
    /// <summary>When it was sent, in real seconds since the start.</summary>
    public double StartTime { get; internal set; }

    private bool isAnswered;

    public bool NeedResp => OnResp is not null;

    /// <summary>Answers once; later answers are ignored, since the other side expects exactly one.</summary>
    public void Ret(string? error, JToken? result)
    {
        if (OnResp is null || isAnswered)
            return;
        isAnswered = true;
        OnResp(new(this, error, result));
    }

    public void RetSuccess(JToken? result = null) => Ret(error: null, result);

    public void RetError(string error, JToken? result = null) => Ret(error, result);

    public JObject ToJson()
    {
        var frame = new JObject
        {
            ["T"] = NeedResp ? "Req" : "Push",
            ["ID"] = ID,
            ["A"] = Action,
        };
        if (Param is not null)
            frame["P"] = Param;
        return frame;
    }
}
