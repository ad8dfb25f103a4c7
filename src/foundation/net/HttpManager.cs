namespace RIdezuv.Http;

/// <summary>Looks at its requests once a frame, and reports each one's end exactly once. Nothing is retried.</summary>
public sealed class HttpManager : SelfHosted<HttpManager>, IFrameStep
{
    public const float DEFAUT_TIMEOUT = 20;
    public const string TIMEOUT_ERROR = "TimeOut";

    private readonly List<HttpRequest> _reqests = [];

    public static HttpManager ins => OnHost("HttpManager(Auto)");

    /// <param name="timeOut">In real seconds; 0 or less for none.</param>
    public static void Post(
        string url,
        FormFields form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null,
        float timeOut = 0
    ) => Watch(Transfer.Post(url, form), onResponse, onProgress, timeOut);

    /// <param name="TimeOut">In real seconds; 0 or less for none.</param>
    public static void Get(
        string url,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null,
        float TimeOut = 0
    ) => Watch(Transfer.Get(url), onResponse, onProgress, TimeOut);

    public static void SimplePost(
        string url,
        FormFields form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null
    ) => Post(url, form, onResponse, onProgress, DEFAUT_TIMEOUT);

    public static void SimpleGet(string url, OnHttpResponse? onResponse, OnProgress? onProgress = null) =>
        Get(url, onResponse, onProgress, DEFAUT_TIMEOUT);

    /// <summary>Reports on a transfer that the caller has begun.</summary>
    public static void Watch(
        Transfer transfer,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null,
        float timeOut = 0
    ) => ins._reqests.Add(new(transfer, onResponse, onProgress, timeOut));

    public void OnFrame()
    {
        for (var i = 0; i < _reqests.Count; )
        {
            var request = _reqests[i];
            var isDone = request.www.IsDone;
            if (isDone || request.HasTimedOut)
            {
                // It leaves the list first, or a callback that fails would be called again every frame.
                _reqests.RemoveAt(i);
                // Nobody would look at its end, and it would hold a connection until the network gave up.
                if (!isDone)
                    request.www.Cancel();
                request.CallOnDone(isDone ? request.www.Error : TIMEOUT_ERROR);
            }
            else
            {
                i++;
            }
            request.CallOnProgress();
        }
    }
}
