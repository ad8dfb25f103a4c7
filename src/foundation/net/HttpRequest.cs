namespace RIdezuv.Http;

/// <summary>A request that the <see cref="HttpManager"/> watches.</summary>
/// <param name="TimeOut">In real seconds; 0 or less for none.</param>
public sealed record HttpRequest(Transfer www, OnHttpResponse? onDone, OnProgress? onProgress, float TimeOut)
{
    public double AddTime { get; } = Clock.RealTime;

    public bool HasTimedOut => TimeOut > 0 && Clock.RealTime - AddTime >= TimeOut;

    public void CallOnDone(string? error) => onDone?.Invoke(error, www);

    public void CallOnProgress() => onProgress?.Invoke(www.Progress);
}
