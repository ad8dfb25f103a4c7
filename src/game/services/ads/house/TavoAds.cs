using RIdezuv.Http;

namespace GameClient;

/// <summary>Fetches the house adverts that a television shows, one at a time, from the account platform.</summary>
public sealed class TavoAds
{
    private const int Success = 1;

    /// <summary>The last that was fetched; a failed fetch leaves it.</summary>
    public TavoAdInfo? AdInfo { get; private set; }

    /// <summary>The window that <see cref="IsShow"/> last went by.</summary>
    public AdShowTime? ShowTime { get; private set; }

    public bool IsShow => Client.Ins.Config.AdHideTime is not { } window || (ShowTime = new(window)).IsShow;

    /// <param name="cb">Called once, with the answer's data or with why there is none.</param>
    public static void RequestAPI(FormFields form, string? url, Action<bool, JToken?, string> cb) =>
        HttpManager.Watch(
            AccountServer.Post(url, form),
            (error, www) =>
            {
                var (data, failure) = Read(error, www.Text);
                try
                {
                    cb(data is not null, data, failure);
                }
                catch (Exception fault)
                {
                    Log.Error(fault);
                }
            }
        );

    /// <summary>Fetches the first advert, unless the game is offline.</summary>
    public void Init()
    {
        if (AccountServer.IsSet)
            GetAd();
    }

    public void GetAd(Action<bool, TavoAdInfo?, string>? cb = null) =>
        Request(
            "get_adv",
            [],
            data => AdInfo = new(data.AsObject()),
            (ok, info, error) => cb?.Invoke(ok, info, error)
        );

    /// <summary>Calls an action in this viewer's name. Data that <paramref name="read"/> rejects is a failure.</summary>
    internal static void Request<T>(
        string action,
        FormFields more,
        Func<JToken, T> read,
        Action<bool, T?, string> cb
    )
    {
        FormFields form = new()
        {
            { "app_id", Client.Ins.Config.TavoAppID },
            { "udid", Client.Ins.Native.GetDeviceID() },
        };
        form.AddRange(more);
        RequestAPI(form, AccountServer.Api("/api/Adv/" + action), OnAnswer);

        void OnAnswer(bool ok, JToken? data, string error)
        {
            T? result = default;
            try
            {
                if (data is not null)
                    result = read(data);
            }
            catch (JInvalidTypeException fault)
            {
                Log.Error(fault);
                (ok, error) = (false, fault.Message);
            }
            cb(ok, result, error);
        }
    }

    private static (JToken? Data, string Failure) Read(string? error, string text)
    {
        if (error is not null)
        {
            if (AccountServer.IsSet)
                Log.Error($"[TavoAds] {error}");
            return (null, error);
        }
        if (JObject.OptParse(text, null) is not { } answer)
            return (null, "返回值为空");
        return answer["code"].OptInt(-1) == Success
            ? (answer["data"], "")
            : (null, answer["msg"].OptString(LString.GAMECLIENT_DADUZALOGIN_REQUESTCALLBACK.ToLocalized()));
    }
}
