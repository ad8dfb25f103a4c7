using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Cubefall.Servers;

/// <summary>A request as it arrived at a <see cref="LoopbackServer"/>.</summary>
public sealed record ReceivedRequest(
    string Method,
    string Path,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body, read as a URL-encoded form.</summary>
    public Dictionary<string, string> Form =>
        QueryHelpers.ParseQuery(Text).ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    /// <summary>The body, read as a raw DEFLATE stream of text.</summary>
    public string Inflated
    {
        get
        {
            using var reader = new StreamReader(
                new DeflateStream(new MemoryStream(Body), CompressionMode.Decompress)
            );
            return reader.ReadToEnd();
        }
    }

    internal static async Task<ReceivedRequest> Read(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var headers = request.Headers.ToDictionary(
            header => header.Key,
            header => header.Value.ToString(),
            StringComparer.OrdinalIgnoreCase
        );
        return new(request.Method, request.Path.Value ?? "", headers, body.ToArray());
    }
}
