using System.Text;

namespace Cubefall.Engine;

/// <summary>
/// One request and its answer. It runs in the background and is polled, so no game code ever runs on another
/// thread. It never throws: whatever goes wrong ends up in <see cref="Error"/>.
/// </summary>
public sealed class Transfer : IPending
{
    private static readonly WorldLocal<List<Transfer>> started = new(() => []);

    private readonly HttpExchange? exchange;
    private readonly Task<Answer> answer;

    private Transfer(string address, Answer known) => (Address, answer) = (address, Task.FromResult(known));

    private Transfer(string address, HttpMethod method, HttpContent? body, (string, string)[] headers)
    {
        Address = address;
        exchange = new(World.Current.Platform.NetworkPatience, World.Current.Ended);
        answer = Task.Run(() => exchange.Run(address, method, body, headers));
        started.Value.RemoveAll(static transfer => transfer.IsDone);
        started.Value.Add(this);
    }

    /// <summary>The requests that are still under way.</summary>
    public static IReadOnlyList<Transfer> Running =>
        started.Value.FindAll(static transfer => !transfer.IsDone);

    public string Address { get; }

    public bool IsDone => answer.IsCompleted;

    /// <summary>From 0 to 1; it stays at 0 until the end when the server does not say how much is coming.</summary>
    public float Progress => IsDone ? 1 : exchange!.Progress;

    /// <summary>Why it failed; null while it runs and when it succeeded.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    /// <summary>The answer's body, also when its status is an error; empty until it has all arrived.</summary>
    public byte[] Bytes => IsDone ? answer.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Only for http and https, so that an address from a server can never name a file of the player's.</summary>
    public static Transfer Get(string url) => new(url, HttpMethod.Get, body: null, []);

    public static Transfer Post(string url, FormFields form) =>
        new(url, HttpMethod.Post, new FormUrlEncodedContent(form), []);

    public static Transfer Post(string url, byte[] body, params (string Name, string Value)[] headers) =>
        new(url, HttpMethod.Post, new ByteArrayContent(body), headers);

    /// <summary>One that could not even be begun.</summary>
    public static Transfer Failed(string error) => new("", Answer.Failed(error));

    /// <summary>A local file of at most <paramref name="largest"/> bytes, as a transfer that is already done.</summary>
    public static Transfer FromFile(string path, long largest)
    {
        var address = "file://" + path;
        try
        {
            return new(address, new(Disk.Current.Read(path, largest), Error: null));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(address, Answer.Failed(failure.Message));
        }
    }

    /// <summary>Holds up the game until it is done; past the limit it is broken off, with an error.</summary>
    public Transfer Finish(TimeSpan limit)
    {
        if (!answer.Wait(limit))
        {
            Cancel();
            answer.Wait();
        }
        return this;
    }

    /// <summary>Breaks it off, with an error, unless it has already ended.</summary>
    public void Cancel() => exchange?.GiveUp();
}
