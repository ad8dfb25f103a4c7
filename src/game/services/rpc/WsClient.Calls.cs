/*
 * Numbers the calls of this side and matches each with one outcome. Queued calls pass through
 * CheckToSend to Send, while the immediate ones go straight to Send. Those that want an answer
 * stay in sendingReq until InvokeResp takes them out, on a response, a time-out or a lost
 * connection, and then lets the queue move on.
 */
namespace RIdezuv.Rpc;

// The calls that this side makes.
public sealed partial class WsClient
{
    private readonly Queue<RPCReq> reqQueue = [];
    private readonly Dictionary<int, RPCReq> sendingReq = [];
    private int nowReqID;

    /// <summary>Goes out once no earlier request awaits its response.</summary>
    public void Req(string action, JObject? param, OnRPCResp? onResp)
    {
        reqQueue.Enqueue(new(++nowReqID, action, param, onResp));
        CheckToSend();
    }

    /// <summary>Goes out at once, past the queue.</summary>
    public void ReqNow(string action, JObject? param, OnRPCResp? onResp) =>
        Send(new(++nowReqID, action, param, onResp));

    /// <inheritdoc cref="Req"/>
    public void Push(string action, JObject? param) => Req(action, param, onResp: null);

    /// <inheritdoc cref="ReqNow"/>
    public void PushNow(string action, JObject? param) => ReqNow(action, param, onResp: null);

    private void CheckToSend()
    {
        // Pushes never enter sendingReq, so they don't hold up the queue: of push 1, request 2 and
        // push 3, the first two go out and 3 waits for the answer to 2.
        while (sendingReq.Count == 0 && reqQueue.TryDequeue(out var next))
            Send(next);
    }

    private void Send(RPCReq req)
    {
        if (req.NeedResp)
        {
            req.StartTime = Clock.RealTime;
            sendingReq[req.ID] = req;
        }
        // Nothing is kept for a later connection: a request fails at once with ERR_OFFLINE and a
        // push is dropped.
        if (!IsConnected)
        {
            InvokeResp(req, ERR_OFFLINE);
            Connect();
            return;
        }
        if (!req.NeedResp)
            Trace($"[WS] >> {req.Action} P:{req.Param}");
        SendJson(req.ToJson());
    }

    private void FailOverdueRequests()
    {
        // Searches afresh each time, since InvokeResp and its callback change sendingReq, which
        // would break a running enumeration.
        while (FindOverdue() is { } req)
            InvokeResp(req, ERR_TIMEOUT);
    }

    private RPCReq? FindOverdue()
    {
        foreach (var req in sendingReq.Values)
            if (Clock.RealTime - req.StartTime >= REQ_TIMEOUT)
                return req;
        return null;
    }

    private void InvokeResp(RPCReq req, string error) => InvokeResp(new(req, error) { IsNetErr = true });

    private void InvokeResp(RPCResp resp)
    {
        // Removed before the callback runs, so that a Req made inside it need not wait for this
        // one.
        sendingReq.Remove(resp.Req.ID);
        if (resp.Req.OnResp is not { } onResp)
            return;
        TraceAnswer(">>", resp);
        try
        {
            onResp(resp);
        }
        catch (Exception failure)
        {
            Log.Error($"RPC回调发生异常\n{failure}");
        }
        CheckToSend();
    }

    private void TraceAnswer(string direction, RPCResp resp) =>
        Trace(
            $"[WS] {direction} {resp.Req.Action} P:{resp.Req.Param} -> E:{resp.Error} R:{resp.Ret}",
            isError: !resp.Success
        );
}
