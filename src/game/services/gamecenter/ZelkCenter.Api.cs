using System.IO.Compression;
using System.Text;
using Cubefall;
using RIdezuv.Http;

namespace GameClient;

/// <summary>Exactly one of the three is given: why the request failed, why the server refused, or its result.</summary>
public delegate void OnAPIReply(string? netErr, string? err, JToken? ret);

// The game service's addresses, and the one way to call it.
public sealed partial class ZelkCenter
{
    /// <summary>Without one the centre lies still: it records nothing, and every request fails unsent.</summary>
    public static bool HasServer => BASE_URL is not null;

    /// <summary>Like the addresses made from it, null when there is no server.</summary>
    public static string? BASE_URL => HostSettings.Current.GameServiceUrl?.AbsoluteUri.TrimEnd('/');

    public static string? CheckUpdateURL => OnServer("/api/update/check");

    public static string? FeedBackURL =>
        OnServer(
            AppConfig is { } app
                ? $"/feedback?appId={Escaped(app.AppID)}&udid={Escaped(app.UDID)}&uid={Escaped(CurUid)}"
                : $"/feedback?uid={Escaped(CurUid)}"
        );

    /// <summary>Calls the action "Module.Method". The callback runs once, in a later frame.</summary>
    public static void RequestAPI(string a, JObject p, OnAPIReply cb)
    {
        var transfer = OnServer("/api/" + a.ToLowerInvariant().Replace('.', '/')) is { } url
            ? Transfer.Post(
                url,
                Deflate(new JObject { ["P"] = p }.ToString()),
                ("Content-Type", "application/json"),
                ("Content-Encoding", "deflate")
            )
            : Transfer.Failed("No game service is set.");
        HttpManager.Watch(transfer, (error, www) => Deliver(error, www.Text, cb));
    }

    /// <summary>Asks whether the feedback page has news for this player.</summary>
    public static void CheckFeedbackRedPoint(Action<bool> cb) =>
        RequestAPI(
            "Feedback.RedPoint",
            new()
            {
                ["appId"] = AppConfig?.AppID,
                ["udid"] = AppConfig?.UDID,
                ["uid"] = CurUid,
            },
            (_, _, ret) => cb(ret?.GetBool() ?? false)
        );

    private static void Deliver(string? error, string text, OnAPIReply cb)
    {
        try
        {
            if (error is not null)
                cb(error, null, null);
            else if (JObject.OptParse(text, null) is not { } reply)
                cb(null, "Response format error!", null);
            else if (reply["E"].GetString() is { } refusal)
                cb(null, refusal, null);
            else
                cb(null, null, reply["P"]);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private static string? OnServer(string path) => BASE_URL is { } server ? server + path : null;

    private static string Escaped(string? value) => Uri.EscapeDataString(value ?? "");

    // The bare stream, with no header or checksum, although "deflate" in HTTP usually means both.
    private static byte[] Deflate(string text)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Optimal))
            packer.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }
}
