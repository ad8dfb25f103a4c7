using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Cubefall.Driver;

/// <summary>
/// A network that reaches only this machine, whatever the game asks of it, and keeps every server that was asked
/// for. A name is never looked up: only a loopback address is connected to.
/// </summary>
public sealed class LoopbackNetwork : Network
{
    private readonly ConcurrentQueue<DnsEndPoint> asked = [];

    /// <summary>Every server that a connection was asked for, reached or not, oldest first.</summary>
    public IReadOnlyList<DnsEndPoint> Asked => [.. asked];

    public override async ValueTask<Stream> Connect(DnsEndPoint server, CancellationToken cancel)
    {
        asked.Enqueue(server);
        if (!IPAddress.TryParse(server.Host, out var address) || !IPAddress.IsLoopback(address))
            throw new SocketException((int)SocketError.NetworkUnreachable);
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
        };
        try
        {
            await socket.ConnectAsync(address, server.Port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    // Whatever answers on this machine is a test's server, with a certificate of the test's own making.
    public override bool Trusts(X509Certificate? certificate, SslPolicyErrors errors) =>
        certificate is not null && (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) == 0;
}
