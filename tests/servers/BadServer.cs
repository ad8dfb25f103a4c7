using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Cubefall.Servers;

/// <summary>A server that fails in one way, whatever it is asked.</summary>
public sealed class BadServer : IDisposable
{
    private const string WrongMembers = """
        {"E":5,"code":{},"msg":[],"data":7,"P":{"Type":2,"PatchVersion":[],"URL":7,"Patches":[1],"hbTime":{},"config":[]}}
        """;

    /// <summary>
    /// Where it sends requests on to: an address kept for documents, which no test may reach and which needs no
    /// look-up.
    /// </summary>
    public const string Elsewhere = "http://192.0.2.1";

    private readonly IDisposable holder;

    public BadServer(ServerFault fault)
    {
        Patience = TimeSpan.FromSeconds(fault == ServerFault.Silent ? 0.2 : 30);
        if (fault == ServerFault.Refusing)
        {
            // Bound but not listening, so that no other test's server can take the port.
            var port = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            port.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            (holder, Address) = (port, $"http://{port.LocalEndPoint}");
        }
        else
        {
            var server = new LoopbackServer { Otherwise = context => Fail(fault, context) };
            (holder, Address) = (server, server.Address);
        }
    }

    /// <summary>Every fault, as the rows of a theory.</summary>
    public static IEnumerable<object[]> Faults =>
        Enum.GetValues<ServerFault>().Select(fault => new object[] { fault });

    /// <summary>Without a slash at the end.</summary>
    public string Address { get; }

    /// <summary>How long its client should wait: short only where the test has to sit it out.</summary>
    public TimeSpan Patience { get; }

    public void Dispose() => holder.Dispose();

    private static Task Fail(ServerFault fault, HttpContext context)
    {
        var response = context.Response;
        switch (fault)
        {
            case ServerFault.Silent:
                return Task.Delay(Timeout.Infinite, context.RequestAborted);
            case ServerFault.CutOff:
                // What does arrive is good JSON, so only the missing bytes can give it away.
                response.ContentLength = 1000;
                return response.WriteAsync("""{"P":{}}""");
            case ServerFault.SentAway:
                response.StatusCode = StatusCodes.Status307TemporaryRedirect;
                response.Headers.Location = Elsewhere + context.Request.Path;
                return Task.CompletedTask;
            case ServerFault.ErrorStatus:
                response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return response.WriteAsync("""{"P":{}}""");
            case ServerFault.Garbage:
                return response
                    .Body.WriteAsync(new byte[] { 0xFF, 0x00, (byte)'<', 0xC3, (byte)'{' })
                    .AsTask();
            case ServerFault.NoObject:
                return response.WriteAsync("[1,2]");
            case ServerFault.WrongResult:
                return response.WriteAsync("""{"P":[1,"two",null,[[]],{}]}""");
            case ServerFault.WrongMembers:
                return response.WriteAsync(WrongMembers);
            default:
                return Task.CompletedTask;
        }
    }
}
