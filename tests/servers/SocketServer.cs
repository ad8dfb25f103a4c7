using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Cubefall.Servers;

/// <summary>The far end of a WebSocket, worked by the test. It speaks to whoever connected last.</summary>
public sealed class SocketServer : IDisposable
{
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(30);

    private readonly LoopbackServer server = new();
    private readonly BlockingCollection<string> frames = [];
    private volatile TaskCompletionSource<WebSocket> peer = new();

    public SocketServer() =>
        Address = server
            .Handle(
                "/rpc",
                async (_, context) =>
                {
                    if (IsRefusing)
                        return;
                    var accepted = peer = new();
                    using var socket = await context.WebSockets.AcceptWebSocketAsync();
                    accepted.SetResult(socket);
                    await Listen(socket);
                }
            )
            .Replace("http://", "ws://");

    public string Address { get; }

    public bool IsRefusing { get; set; }

    /// <summary>How many times somebody has tried to connect.</summary>
    public int Attempts => server.Requests.Count;

    private WebSocket Peer => peer.Task.WaitAsync(longestWait).Result;

    /// <summary>Waits for the next text frame.</summary>
    public string Receive() =>
        frames.TryTake(out var text, longestWait) ? text : throw new TimeoutException("No frame has come.");

    /// <summary>Sends one message, in as many fragments as are given.</summary>
    public void Send(params string[] fragments)
    {
        for (var i = 0; i < fragments.Length; i++)
            Peer.SendAsync(
                    Encoding.UTF8.GetBytes(fragments[i]),
                    WebSocketMessageType.Text,
                    i == fragments.Length - 1,
                    default
                )
                .Wait();
    }

    /// <summary>Breaks the connection without a goodbye.</summary>
    public void Drop() => Peer.Abort();

    public void Dispose() => server.Dispose();

    private async Task Listen(WebSocket socket)
    {
        var buffer = new byte[64 << 10];
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } frame)
            frames.Add(Encoding.UTF8.GetString(buffer, 0, frame.Count));
    }
}
