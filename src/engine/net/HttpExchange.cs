using System.Net;

namespace Cubefall.Engine;

/// <summary>The background half of a <see cref="Transfer"/>.</summary>
/// <param name="patience">How long the server may stay silent; a slow answer that keeps coming has no limit.</param>
internal sealed class HttpExchange(TimeSpan patience, CancellationToken worldEnded)
{
    // The answer is held in memory, and nothing that the game fetches comes near this.
    private const long LargestAnswer = 256 << 20;

    // A service that has moved sends a request on once, or twice through a front; more is a loop or a trap.
    private const int MostRedirects = 5;

    private static readonly HttpClient systemClient = ClientOf(Handler());

    private readonly HttpClient client = World.Current.Platform.Network?.Client ?? systemClient;
    private readonly CancellationTokenSource stop = new();
    private volatile float progress;

    public float Progress => progress;

    /// <summary>The client for requests that go by that way.</summary>
    public static HttpClient ClientOver(Network network)
    {
        var handler = Handler();
        handler.ConnectCallback = (context, cancel) => network.Connect(context.DnsEndPoint, cancel);
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
            network.Trusts(certificate, errors);
        // The way decides where every connection goes, so nothing may be put between.
        handler.UseProxy = false;
        return ClientOf(handler);
    }

    public void GiveUp() => stop.Cancel();

    public async Task<Answer> Run(
        string url,
        HttpMethod method,
        HttpContent? body,
        (string, string)[] headers
    )
    {
        if (WebAddress.Parse(url) is not { } address)
            return Answer.Failed(WebAddress.Refusal(url));

        using var tiedToWorld = worldEnded.Register(GiveUp);
        // Every hop sends the same body, so it is let go only after the last.
        using var content = body;
        try
        {
            foreach (var (name, value) in headers.Where(header => IsAboutBody(header.Item1)))
                body!.Headers.Add(name, value);
            for (var hops = 0; ; hops++)
            {
                var request = new HttpRequestMessage(method, address) { Content = body };
                foreach (var (name, value) in headers.Where(header => !IsAboutBody(header.Item1)))
                    request.Headers.Add(name, value);

                stop.CancelAfter(patience);
                using var response = await client.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    stop.Token
                );
                if (Redirect(response, address) is not { } next)
                {
                    var bytes = await Receive(response.Content);
                    return new(
                        bytes,
                        response.IsSuccessStatusCode
                            ? null
                            : $"{(int)response.StatusCode} {response.ReasonPhrase}"
                    );
                }
                if (Refusal(address, next, hops) is { } refusal)
                    return Answer.Failed(refusal);
                (address, method, body) = MovedTo(next, response.StatusCode, method, body);
            }
        }
        catch (Exception failure)
        {
            return Answer.Failed(
                stop.IsCancellationRequested ? "The server did not answer in time." : failure.Message
            );
        }
        finally
        {
            stop.CancelAfter(Timeout.InfiniteTimeSpan);
        }
    }

    private static SocketsHttpHandler Handler() =>
        new()
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            // Each hop must keep to the rule of addresses, so the exchange follows them itself.
            AllowAutoRedirect = false,
        };

    private static HttpClient ClientOf(SocketsHttpHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Where the server sends the request on to, if it does.</summary>
    private static Uri? Redirect(HttpResponseMessage response, Uri from) =>
        response.StatusCode
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    private static string? Refusal(Uri from, Uri to, int hops)
    {
        var where = to.Scheme is "http" or "https" ? to.GetLeftPart(UriPartial.Authority) : to.Scheme + ":";
        if (hops == MostRedirects)
            return $"The server sent the request on more than {MostRedirects} times.";
        if (!WebAddress.Keeps(to))
            return $"The server sent the request on to {where}, which is not {WebAddress.Rule}.";
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp)
            return $"The server sent the request on to {where}, which would carry it in the clear.";
        return null;
    }

    // Only these two ask for the same request again; after the others, as in every browser, a POST goes on as a GET.
    private static (Uri, HttpMethod, HttpContent?) MovedTo(
        Uri next,
        HttpStatusCode status,
        HttpMethod method,
        HttpContent? body
    ) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        || method == HttpMethod.Get
            ? (next, method, body)
            : (next, HttpMethod.Get, null);

    private static bool IsAboutBody(string header) =>
        header.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);

    private async Task<byte[]> Receive(HttpContent content)
    {
        await using var incoming = await content.ReadAsStreamAsync(stop.Token);
        using var received = new MemoryStream();
        var buffer = new byte[64 << 10];
        while (true)
        {
            stop.CancelAfter(patience);
            var count = await incoming.ReadAsync(buffer, stop.Token);
            if (count == 0)
                return received.ToArray();
            if (received.Length + count > LargestAnswer)
                throw new IOException("The answer is too large.");
            received.Write(buffer, 0, count);
            if (content.Headers.ContentLength is > 0 and var expected)
                progress = (float)received.Length / expected;
        }
    }
}
