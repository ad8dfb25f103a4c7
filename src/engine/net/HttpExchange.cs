using System.Net;

namespace Cubefall.Engine;

/// <summary>The background half of a <see cref="Transfer"/>.</summary>
/// <param name="patience">How long the server may stay silent; a slow answer that keeps coming has no limit.</param>
internal sealed class HttpExchange(TimeSpan patience, CancellationToken worldEnded)
{
    // The answer is held in memory, and nothing that the game fetches comes near this.
    private const long LargestAnswer = 256 << 20;

    private static readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource stop = new();
    private volatile float progress;

    public float Progress => progress;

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
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach (var (name, value) in headers)
                HeadersFor(request, name).Add(name, value);

            stop.CancelAfter(patience);
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                stop.Token
            );
            var bytes = await Receive(response.Content);
            return new(
                bytes,
                response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}"
            );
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

    private static System.Net.Http.Headers.HttpHeaders HeadersFor(HttpRequestMessage request, string name) =>
        name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase)
            ? request.Content!.Headers
            : request.Headers;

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
