/*
 * Runs the RPC client against a real WebSocket server on this machine, while the test's world
 * supplies the client's frames and clock. Network traffic takes real time and time-outs take world
 * time, so `Await` polls with zero-length frames and `world.Step` with seconds moves only the
 * clock. The constructor wires the counters `openings` and `closings` before anything connects.
 * Most tests then call `Connect`, exchange literal JSON frames with the server, and compare
 * responses, counters and logged errors.
 */
using System.Security.Cryptography;
using System.Text;
using Cubefall.Servers;
using RIdezuv.Rpc;

namespace Cubefall.Game.Tests;

public sealed class RpcClientTests : IDisposable
{
    private readonly SocketServer server = new();
    private readonly WorldDriver world = new();
    private readonly WsClient client = WsClient.Create();
    private readonly List<RPCResp> responses = [];
    private int openings;
    private int closings;

    public RpcClientTests()
    {
        client.URL = server.Address;
        client.OnConnected += () => openings++;
        client.OnClosed += () => closings++;
        // Puts one second on the clock, which shows up later in the ping stamp: 1 + 29 + 1 seconds
        // are sent as 31000.
        world.Step(1);
    }

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Queued_calls_wait_for_the_response_before_them()
    {
        Connect();
        client.Req("Shop.Buy", new() { ["id"] = 5 }, responses.Add);
        client.Push("Chat.Say", null);
        client.Req("Shop.Sell", null, responses.Add);
        // IDs are given in the order of the calls, so this one gets 4. `PushNow` skips the queue
        // and therefore arrives second, while 2 and 3 still wait for the response to 1.
        client.PushNow("Chat.Shout", []);
        Assert.Equal("""{"T":"Req","ID":1,"A":"Shop.Buy","P":{"id":5}}""", server.Receive());
        Assert.Equal("""{"T":"Push","ID":4,"A":"Chat.Shout","P":{}}""", server.Receive());

        // Two fragments of one message, which the client has to join before parsing.
        server.Send("""{"T":"Resp","ID":1,""", """ "P":[7],"EX":{"coins":3}}""");
        Await(() => responses.Count == 1);
        Assert.Equal("""{"T":"Push","ID":2,"A":"Chat.Say"}""", server.Receive());
        // A push has no response to wait for, so the request behind it follows at once.
        Assert.Equal("""{"T":"Req","ID":3,"A":"Shop.Sell"}""", server.Receive());
        server.Send("""{"T":"Resp","ID":3,"E":"not yours"}""");
        Await(() => responses.Count == 2);

        Assert.Equal(
            (true, "[7]", """{"coins":3}"""),
            (responses[0].Success, $"{responses[0].Ret}", $"{responses[0].Extra}")
        );
        Assert.Equal(
            ("not yours", false, true),
            (responses[1].Error, responses[1].IsNetErr, responses[1].Ret!.IsNone)
        );
    }

    [Fact]
    public void The_servers_calls_are_routed_and_its_nonsense_is_dropped()
    {
        client.Router.Register("Game", new Handlers());
        Connect();
        server.Send("<html>");
        server.Send("""{"T":"Resp","ID":99}""");
        // The handler throws: that is logged and nothing is sent back, which is why the first
        // reply read below belongs to ID 3.
        server.Send("""{"T":"Req","ID":1,"A":"Game.Fail"}""");
        // `Echo` does answer, but a push takes no reply, so no frame with ID 2 may appear.
        server.Send("""{"T":"Push","ID":2,"A":"Game.Echo"}""");
        // A method that exists on the handler object but has no `RPCInvoke`, so it is refused like
        // an unknown one.
        server.Send("""{"T":"Req","ID":3,"A":"Game.ToString"}""");
        server.Send("""{"T":"Req","ID":4,"A":"Game.Echo","P":{"a":1}}""");
        server.Send("""{"T":"Req","ID":5,"A":"Game.Twice"}""");
        server.Send("""{"T":"Ping","P":123}""");
        server.Send("""{"T":"Kill","R":"bedtime"}""");
        string? reason = null;
        // Subscribing after the sends is in time as long as no frame is played in between; the
        // steps come from `Await` below.
        client.OnServerKill += given => reason = given;
        Await(() => closings == 1);

        Assert.Equal("""{"T":"Resp","ID":3,"E":"RPC\u8BF7\u6C42\u4E0D\u652F\u6301"}""", server.Receive());
        Assert.Equal("""{"T":"Resp","ID":4,"P":{"a":1}}""", server.Receive());
        Assert.Equal("""{"T":"Resp","ID":5,"P":1}""", server.Receive());
        Assert.Equal("""{"T":"Pong","P":123}""", server.Receive());
        Assert.Equal("bedtime", reason);
        world.Log.ExpectError("[WS] 收到数据格式异常：<html>");
        world.Log.ExpectError("收到未知请求ID 99 的回复");
        world.Log.ExpectError("RPC处理发生异常");
    }

    [Fact]
    public void Requests_time_out_and_so_does_a_server_that_has_fallen_silent()
    {
        Connect();
        client.Req("A.B", null, responses.Add);
        server.Receive();
        // Brackets the limit: nothing at 29 seconds, a time-out at 30.
        world.Step(29);
        Assert.Empty(responses);
        world.Step(1);
        Assert.Equal((WsClient.ERR_TIMEOUT, true), (responses.Single().Error, responses[0].IsNetErr));

        client.AutoPing = true;
        world.Step(0);
        Assert.Equal("""{"T":"Ping","P":31000}""", server.Receive());
        world.Step(0.25f);
        server.Send("""{"T":"Pong","P":31000}""");
        // The pong echoes the stamp 31000 and is handled at 31250 on the world's clock, hence 250
        // milliseconds.
        Await(() => client.Ping == 250);
        world.Step(29);
        Assert.True(client.IsConnected);
        world.Step(1);
        Assert.False(client.IsConnected);
        world.Log.ExpectError("[WS] 心跳超时，连接断开");
    }

    [Fact]
    public void A_completion_that_throws_is_called_once_and_the_queue_goes_on()
    {
        var calls = 0;
        Connect();
        client.Req(
            "A.B",
            null,
            _ =>
            {
                calls++;
                throw new InvalidOperationException();
            }
        );
        client.Req("A.C", null, responses.Add);
        server.Receive();
        // Times out the first request. Its completion throws, and the second request must still
        // leave the queue.
        world.Step(30);
        Assert.Equal("""{"T":"Req","ID":2,"A":"A.C"}""", server.Receive());
        // Too late: ID 1 was settled by the time-out, so this is logged as unknown and must not
        // call the completion again.
        server.Send("""{"T":"Resp","ID":1}""");
        server.Send("""{"T":"Resp","ID":2}""");
        Await(() => responses.Count == 1);
        client.Close();
        world.Step(0);

        Assert.Equal(1, calls);
        world.Log.ExpectError("RPC回调发生异常");
        world.Log.ExpectError("收到未知请求ID 1 的回复");
    }

    [Fact]
    public void Frames_are_encrypted_once_there_is_both_a_key_and_a_vector()
    {
        using var aes = Aes.Create();
        aes.Key = "0123456789abcdef"u8.ToArray();
        // Builds the expected frame independently of the client: AES-CBC over the UTF-8 text,
        // padded with zero bytes, then Base64. The 28-byte request below is padded to 32 bytes.
        string Sealed(string text) =>
            Convert.ToBase64String(
                aes.EncryptCbc(Encoding.UTF8.GetBytes(text), "fedcba9876543210"u8, PaddingMode.Zeros)
            );
        client.EncryptKey = "0123456789abcdef";
        Connect();
        client.Push("A.B", null);
        Assert.StartsWith("{", server.Receive());

        client.EncryptIV = "fedcba9876543210";
        client.Req("A.B", null, responses.Add);
        Assert.Equal(Sealed("""{"T":"Req","ID":2,"A":"A.B"}"""), server.Receive());
        // Plain text that would answer the pending request. Once encryption is on it has to be
        // dropped and logged, leaving the request open for the sealed response.
        server.Send("""{"T":"Resp","ID":2,"P":"forged"}""");
        server.Send(Sealed("""{"T":"Resp","ID":2,"P":"real"}"""));
        Await(() => responses.Count == 1);

        Assert.Equal("real", responses[0].Ret!.AsString());
        world.Log.ExpectError("forged");
    }

    [Fact]
    public void A_lost_connection_fails_its_requests_and_is_retried_quickly_at_first()
    {
        client.AutoReconnect = true;
        // Asked before there is a connection, unlike the next request; both must end as
        // `ERR_OFFLINE`.
        client.Req("A.B", null, responses.Add);
        Await(() => openings == 1);
        client.Req("A.B", null, responses.Add);
        server.IsRefusing = true;
        server.Drop();
        Await(() => closings == 1);
        Assert.Equal([WsClient.ERR_OFFLINE, WsClient.ERR_OFFLINE], responses.Select(resp => resp.Error));

        // Thirty refused attempts, one second apart. The loss itself was closing 1, so attempt 1
        // brings closing 2 and attempt 30 brings closing 31.
        for (var attempt = 1; attempt <= 30; attempt++)
        {
            world.Step(1);
            Await(() => closings == attempt + 1);
        }
        server.IsRefusing = false;
        world.Step(29);
        // Time enough for an attempt that should not have been made to arrive.
        Thread.Sleep(50);
        // One first connection and thirty refused ones. After those the client waits 30 seconds,
        // so 29 must bring no new attempt.
        Assert.Equal(31, server.Attempts);
        world.Step(1);
        Await(() => openings == 2);

        server.Drop();
        Await(() => closings == 32);
        // A successful opening resets the pace: the retry comes after one second again.
        world.Step(1);
        Await(() => openings == 3);
    }

    [Fact]
    public void Closing_and_connecting_in_one_frame_keeps_the_new_connection()
    {
        Connect();
        client.Close();
        client.Connect();
        Await(() => openings == 2);

        // The single closing belongs to the old connection; it must not be taken for the end of
        // the new one.
        Assert.Equal((true, 1), (client.IsConnected, closings));
    }

    /// <summary>
    /// The other tests connect over plain ws to this machine. Here are a secure scheme, a host name
    /// with a space, two IP addresses of other hosts, and null, for which the logged message ends
    /// after the colon.
    /// </summary>
    [Theory]
    [InlineData("wss://localhost/rpc")]
    [InlineData("ws://no host")]
    [InlineData("ws://192.0.2.1:8080/rpc")]
    [InlineData("ws://[2001:db8::1]/rpc")]
    [InlineData(null)]
    public void A_bad_address_disables_the_client(string? url)
    {
        client.URL = url;
        client.Connect();

        Assert.False(client.Enabled);
        world.Log.ExpectError("[WS] URL错误:" + url);
    }

    /// <summary>
    /// Fits only a client's first connection, since it waits for `openings` to be exactly 1.
    /// </summary>
    private void Connect()
    {
        client.Connect();
        Await(() => openings == 1);
    }

    /// <summary>Plays frames that take no time, so that no time-out can overtake the network.</summary>
    private void Await(Func<bool> happened) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Step(0);
                    return happened();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    private sealed class Handlers
    {
        [RPCInvoke]
        private void Echo(RPCReq req) => req.RetSuccess(req.Param);

        [RPCInvoke]
        private void Fail(RPCReq req) => throw new InvalidOperationException();

        [RPCInvoke]
        private void Twice(RPCReq req)
        {
            // The first answer settles the request; the error after it must not produce a second
            // frame.
            req.RetSuccess(1);
            req.RetError("again");
        }
    }
}
