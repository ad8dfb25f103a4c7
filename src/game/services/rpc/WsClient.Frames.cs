/*
 * Turns frames into text and back, and acts on each by its "T". Receive runs as a step posted by
 * the socket and carried out in OnFrame, so handlers and callbacks run there too. Requests and
 * pushes go through Serve to the Router, and responses go through TakeResponse to the waiting
 * call.
 */
using System.Security.Cryptography;

namespace RIdezuv.Rpc;

// What goes over the wire, and what the server's frames lead to.
public sealed partial class WsClient
{
    private bool IsEncrypted => !string.IsNullOrEmpty(EncryptKey) && !string.IsNullOrEmpty(EncryptIV);

    private void SendJson(JObject frame)
    {
        // Without an open socket the frame is dropped silently, as when a handler answers after
        // the connection is lost.
        if (socket is { IsOpen: true })
            socket.Send(
                IsEncrypted ? AESUtil.Encrypt(frame.ToString(), EncryptKey!, EncryptIV!) : frame.ToString()
            );
    }

    private JObject? Decode(string text)
    {
        try
        {
            return JObject.Parse(IsEncrypted ? AESUtil.Decrypt(text, EncryptKey!, EncryptIV!) : text)
                ?? throw new FormatException("It is no JSON object.");
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException)
        {
            Log.Error($"[WS] 收到数据格式异常：{text}\n{failure}");
            return null;
        }
    }

    private void Receive(string text)
    {
        // Set before decoding, so even an unreadable frame counts as a sign of life for
        // PING_TIMEOUT.
        lastRecv = Clock.RealTime;
        if (Decode(text) is not { } frame)
            return;
        switch (frame["T"].GetString())
        {
            case "Ping":
                SendJson(new() { ["T"] = "Pong", ["P"] = frame["P"] });
                break;
            case "Pong":
                // The server returns the time that our Ping carried: sent at 12000 and back at
                // 12045 gives 45.
                Ping = (int)(NowMilliseconds - frame["P"].OptLong(0));
                break;
            case "Req":
                Serve(frame, Answer);
                break;
            case "Push":
                Serve(frame, onResp: null);
                break;
            case "Resp":
                TakeResponse(frame);
                break;
            case "Kill":
                Obey(reason: frame["R"].OptString());
                break;
        }
    }

    private void Serve(JObject frame, OnRPCResp? onResp)
    {
        var req = new RPCReq(frame["ID"].OptInt(0), frame["A"].OptString(), frame["P"].OptObject(), onResp);
        if (!req.NeedResp)
            Trace($"[WS] << {req.Action} P:{req.Param}");
        try
        {
            // For an unknown push, RetError does nothing, because there is no OnResp.
            if (Router.Get(req.Action) is { } handler)
                handler(req);
            else
                req.RetError("RPC请求不支持");
        }
        catch (Exception failure)
        {
            Log.Error($"RPC处理发生异常\n{failure}");
        }
    }

    private void Answer(RPCResp resp)
    {
        TraceAnswer("<<", resp);
        SendJson(resp.ToJson());
    }

    private void TakeResponse(JObject frame)
    {
        var id = frame["ID"].OptInt(0);
        // An answer that comes after its request has timed out finds no entry and is only logged.
        if (sendingReq.TryGetValue(id, out var req))
            InvokeResp(new(req, frame["E"].GetString(), frame["P"], frame["EX"].GetObject()));
        else
            Log.Error($"收到未知请求ID {id} 的回复");
    }

    private void Obey(string reason)
    {
        Trace("服务器要求断开连接：" + reason);
        // Listeners run before Close, whose Closed step follows in a later frame, so one that
        // turns AutoReconnect off here still prevents the reconnection.
        OnServerKill(reason);
        Close();
    }
}
