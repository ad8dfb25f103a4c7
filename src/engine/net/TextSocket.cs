using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Cubefall.Engine;

/// <summary>
/// One WebSocket connection that carries texts. Its events come on other threads, in order, and the last is always
/// <see cref="Closed"/>, however it ends. It never throws.
/// </summary>
public sealed class TextSocket(Uri address)
{
    // A message is held in memory until it is whole.
    private const int LargestMessage = 16 << 20;

    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource stop = new();
    private readonly TimeSpan patience = World.Current.Platform.NetworkPatience;

    // The world's own way to its servers, where it has one; the system's network otherwise.
    private readonly HttpMessageInvoker? network = World.Current.Platform.Network?.Client;
    private volatile bool isOpen;

    public event Action? Opened;
    public event Action<string>? Received;
    public event Action? Closed;

    public bool IsOpen => isOpen;

    public void Open()
    {
        var worldEnded = World.Current.Ended;
        Task.Run(() => Run(worldEnded));
    }

    public void Send(string text) => outgoing.Writer.TryWrite(text);

    /// <summary>What has been sent so far still goes out.</summary>
    public void Close()
    {
        outgoing.Writer.TryComplete();
        stop.CancelAfter(IsOpen ? patience : TimeSpan.Zero);
    }

    private async Task Run(CancellationToken worldEnded)
    {
        using var tiedToWorld = worldEnded.Register(stop.Cancel);
        using var socket = new ClientWebSocket();
        try
        {
            await socket.ConnectAsync(address, network, stop.Token).WaitAsync(patience);
            isOpen = true;
            Opened?.Invoke();

            var sending = SendAll(socket);
            await ReceiveAll(socket);
            Close();
            await sending;
        }
        catch (Exception)
        {
            // Whatever broke the connection, all that its owner can act on is that it has closed.
        }
        isOpen = false;
        stop.Cancel();
        Closed?.Invoke();
    }

    private async Task SendAll(WebSocket socket)
    {
        await foreach (var text in outgoing.Reader.ReadAllAsync(stop.Token))
            await socket.SendAsync(
                Encoding.UTF8.GetBytes(text),
                WebSocketMessageType.Text,
                endOfMessage: true,
                stop.Token
            );
        await socket.CloseOutputAsync(
            WebSocketCloseStatus.NormalClosure,
            statusDescription: null,
            stop.Token
        );
    }

    private async Task ReceiveAll(WebSocket socket)
    {
        using var message = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (
            await socket.ReceiveAsync(buffer, stop.Token)
                is { MessageType: not WebSocketMessageType.Close } piece
        )
        {
            message.Write(buffer, 0, piece.Count);
            if (message.Length > LargestMessage)
                throw new IOException("The message is too large.");
            if (!piece.EndOfMessage)
                continue;
            if (piece.MessageType == WebSocketMessageType.Text)
                Received?.Invoke(Encoding.UTF8.GetString(message.ToArray()));
            message.SetLength(0);
        }
    }
}
