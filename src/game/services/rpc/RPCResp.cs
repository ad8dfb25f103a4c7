namespace RIdezuv.Rpc;

public delegate void OnRPCResp(RPCResp resp);

/// <summary>The answer to an <see cref="RPCReq"/>.</summary>
public sealed record RPCResp(RPCReq Req, string? Error, JToken? Ret = null, JObject? Extra = null) : IToJson
{
    /// <summary>It was made on this side, for a lost connection or a time-out.</summary>
    public bool IsNetErr { get; init; }

    public bool Success => Error is null;

    public JObject ToJson()
    {
        var frame = new JObject { ["T"] = "Resp", ["ID"] = Req.ID };
        if (Error is not null)
            frame["E"] = Error;
        if (Ret is not null)
            frame["P"] = Ret;
        if (Extra is not null)
            frame["EX"] = Extra;
        return frame;
    }
}
