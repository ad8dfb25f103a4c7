using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Cubefall.Servers;

/// <summary>
/// A real web server on a free local port, which answers as the test tells it to and with 404 otherwise. Each way
/// of scripting a path gives back that path's address. Handlers run on the server's threads, outside the world.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, HttpContext, Task>> handlers = [];
    private readonly ConcurrentQueue<ReceivedRequest> received = [];
    private readonly WebApplication app;

    /// <param name="isSecure">Whether it speaks https, with a certificate that only a test's network trusts.</param>
    public LoopbackServer(bool isSecure = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
                kestrel.Listen(
                    IPAddress.Loopback,
                    port: 0,
                    listen =>
                    {
                        if (isSecure)
                            listen.UseHttps(SelfSignedCertificate.Value);
                    }
                )
            );
        app = builder.Build();
        app.UseWebSockets();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).Wait();
        Address = app.Urls.Single();
    }

    /// <summary>Without a slash at the end.</summary>
    public string Address { get; }

    /// <summary>All that has arrived, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. received];

    /// <summary>What happens on a path that has not been scripted.</summary>
    internal RequestDelegate Otherwise { get; init; } =
        context => Send(context.Response, [], StatusCodes.Status404NotFound);

    public List<ReceivedRequest> RequestsTo(string path) =>
        [.. received.Where(request => request.Path == path)];

    public string Answer(string path, string text, int status = 200) => Answer(path, _ => text, status);

    public string Answer(string path, Func<ReceivedRequest, string> text, int status = 200) =>
        Handle(
            path,
            (request, context) => Send(context.Response, Encoding.UTF8.GetBytes(text(request)), status)
        );

    public string Answer(string path, byte[] bytes) =>
        Handle(path, (_, context) => Send(context.Response, bytes, 200));

    /// <summary>Takes the request and never says a word.</summary>
    public string Ignore(string path) =>
        Handle(path, (_, context) => Task.Delay(Timeout.Infinite, context.RequestAborted));

    public string Handle(string path, Func<ReceivedRequest, HttpContext, Task> handler)
    {
        handlers[path] = handler;
        return Address + path;
    }

    /// <summary>Cuts off whoever is still connected.</summary>
    public void Dispose() =>
        Task.Run(async () =>
            {
                await app.StopAsync(new CancellationToken(canceled: true));
                await app.DisposeAsync();
            })
            .Wait();

    private static async Task Send(HttpResponse response, byte[] bytes, int status)
    {
        response.StatusCode = status;
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    private async Task Serve(HttpContext context)
    {
        var request = await ReceivedRequest.Read(context.Request);
        received.Enqueue(request);
        if (handlers.TryGetValue(request.Path, out var handler))
            await handler(request, context);
        else
            await Otherwise(context);
    }
}
