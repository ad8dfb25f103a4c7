using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Cubefall.Engine;

/// <summary>
/// A way for requests to reach their servers other than the system's network, which is what a world uses when it is
/// given none. It decides which connections are made, and which certificates are believed.
/// </summary>
public abstract class Network : IDisposable
{
    private HttpClient? client;

    internal HttpClient Client =>
        LazyInitializer.EnsureInitialized(ref client, () => HttpExchange.ClientOver(this));

    /// <summary>Opens a connection to the server, named as its address names it.</summary>
    public abstract ValueTask<Stream> Connect(DnsEndPoint server, CancellationToken cancel);

    /// <summary>Whether the certificate that a server showed proves it to be the one that was asked for.</summary>
    public virtual bool Trusts(X509Certificate? certificate, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        client?.Dispose();
    }
}
