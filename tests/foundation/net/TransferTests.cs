/*
 * Tests Transfer, the single HTTP request, against a server on the local machine: what it sends,
 * which redirects it follows and how it fails. Finish blocks until the transfer is done or a time
 * limit passes, and returns it, so most tests are one call followed by checks. Failures are
 * reported in Error and not thrown. Tests of unfinished transfers poll with SpinWait instead.
 */
using Cubefall.Servers;
using Microsoft.AspNetCore.Http;

namespace Cubefall.Foundation.Tests;

public sealed class TransferTests : IDisposable
{
    /// <summary>
    /// An upper bound that keeps a hanging test from running forever. A passing test does not wait
    /// this long.
    /// </summary>
    private static readonly TimeSpan Ample = TimeSpan.FromSeconds(20);

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_form_is_sent_encoded_and_in_order()
    {
        using var world = new WorldDriver();

        // The value holds the characters that separate fields, which must be escaped, and its
        // space becomes a plus. An empty value keeps its name and equals sign. The byte order mark
        // in the answer is dropped from Text.
        var post = Transfer
            .Post(server.Answer("/form", "\uFEFF好"), new FormFields { { "z", "a&b=c 炮" }, { "a", "" } })
            .Finish(Ample);

        Assert.Equal((null, "好", 1f), (post.Error, post.Text, post.Progress));
        Assert.Equal("z=a%26b%3Dc+%E7%82%AE&a=", server.Requests.Single().Text);
        Assert.Equal("application/x-www-form-urlencoded", server.Requests[0].Headers["Content-Type"]);
    }

    [Fact]
    public void A_raw_body_is_sent_in_one_piece_with_its_headers()
    {
        using var world = new WorldDriver();

        Transfer
            .Post(
                server.Answer("/raw", ""),
                [0, 255, 7],
                ("Content-Type", "application/json"),
                ("Content-Encoding", "deflate"),
                ("X-Game", "1")
            )
            .Finish(Ample);

        // The content length of 3 shows that the body went out whole and not in chunks. The bytes
        // 0 and 255 would not survive being treated as text.
        var (_, _, headers, body) = server.Requests.Single();
        Assert.Equal([0, 255, 7], body);
        Assert.Equal(
            ("application/json", "deflate", "1", "3"),
            (
                headers["Content-Type"],
                headers["Content-Encoding"],
                headers["X-Game"],
                headers["Content-Length"]
            )
        );
    }

    [Fact]
    public void An_error_status_is_an_error_that_keeps_its_body()
    {
        using var world = new WorldDriver();

        // Error holds the status line and the body stays readable, so a caller can still show what
        // the server said.
        var get = Transfer.Get(server.Answer("/busy", "later", status: 503)).Finish(Ample);

        Assert.Equal(("503 Service Unavailable", "later"), (get.Error, get.Text));
    }

    [Fact]
    public void An_address_never_reaches_a_local_file()
    {
        using var world = new WorldDriver();
        var file = Path.Combine(DataFolder.Path, "secret");
        File.WriteAllText(file, "secret");
        var redirect = server.Handle(
            "/away",
            (_, context) => Task.Run(() => context.Response.Redirect("file://" + file))
        );

        // A bare path, a file address, a redirect to one and two broken addresses must all end in
        // an error with no text.
        Assert.All(
            [file, "file://" + file, redirect, "", "http://"],
            url => Assert.True(Transfer.Get(url).Finish(Ample) is { Error: not null, Text: "" })
        );
        // Reading the same file with FromFile proves that it was there, so the failures above are
        // refusals and not a missing file.
        Assert.Equal("secret", Transfer.FromFile(file, 100).Text);
    }

    [Theory]
    [InlineData(307, false)]
    [InlineData(308, true)]
    [InlineData(301, false)]
    [InlineData(302, true)]
    [InlineData(303, false)]
    public void A_service_that_has_moved_is_followed_within_the_rule(int status, bool isSecure)
    {
        using var world = new WorldDriver();
        using var moved = new LoopbackServer(isSecure);
        var landing = moved.Answer("/new", "here");
        var first = server.Handle("/old", (_, context) => SendOn(context, landing, status));
        // Each hop redirects to the one before, and the fourth is where the request starts. With
        // /old that makes five redirects on this server, the most that are followed.
        var chain = Enumerable
            .Range(1, 4)
            .Aggregate(first, (next, hop) => SendOnFrom($"/hop{hop}", next, status));

        var post = Transfer.Post(chain, new FormFields { { "udid", "7" } }).Finish(Ample);

        // Statuses 307 and 308 repeat the POST with its body. The older ones, 301 to 303, turn it
        // into a GET without a body.
        var repeats = status >= 307;
        Assert.Equal((null, "here"), (post.Error, post.Text));
        Assert.Equal(
            (repeats ? "POST" : "GET", repeats ? "udid=7" : ""),
            (moved.Requests.Single().Method, moved.Requests[0].Text)
        );
        Assert.Equal(5, server.Requests.Count);
    }

    /// <summary>
    /// The two foreign addresses come from ranges reserved for documentation. The error must say
    /// which part of the rule was broken.
    /// </summary>
    [Theory]
    [InlineData("to another host over http", "192.0.2.7", "which is not an https address")]
    [InlineData("to another host over http", "[2001:db8::7]", "which is not an https address")]
    [InlineData("from https to http", "", "in the clear")]
    [InlineData("round and round", "", "more than 5 times")]
    public void A_redirect_that_breaks_the_rule_fails_the_request_and_goes_nowhere(
        string what,
        string host,
        string error
    )
    {
        using var world = new WorldDriver();
        using var secure = new LoopbackServer(isSecure: true);
        var plain = server.Answer("/landing", "caught");
        var start = what switch
        {
            "to another host over http" => SendOnFrom("/away", $"http://{host}/landing", 307),
            "from https to http" => secure.Handle("/away", (_, context) => SendOn(context, plain, 307)),
            _ => SendOnFrom("/away", server.Address + "/away", 302),
        };

        var post = Transfer.Post(start, new FormFields { { "udid", "7" } }).Finish(Ample);

        // The landing page alone would not show a request sent to the foreign host, so the hosts
        // asked are checked as well.
        Assert.All(world.Network.Asked, asked => Assert.Equal("127.0.0.1", asked.Host));
        Assert.Empty(server.RequestsTo("/landing"));
        Assert.Contains(error, post.Error);
        Assert.Empty(post.Text);
        // The first request and five followed redirects make six. The sixth redirect is refused.
        if (what == "round and round")
            Assert.Equal(6, server.Requests.Count);
    }

    [Fact]
    public void Progress_follows_the_bytes_and_an_answer_cut_short_is_an_error()
    {
        using var world = new WorldDriver();
        var cut = new TaskCompletionSource();
        var get = Transfer.Get(
            server.Handle(
                "/big",
                async (_, context) =>
                {
                    // The server announces 400 bytes but sends 100, so progress stands at 0.25.
                    context.Response.ContentLength = 400;
                    await context.Response.Body.WriteAsync(new byte[100]);
                    // Holds the answer open until the test has seen the progress. When the handler
                    // then returns, 300 bytes are missing.
                    await cut.Task;
                }
            )
        );

        Assert.True(SpinWait.SpinUntil(() => get.Progress == 0.25f, Ample));
        cut.SetResult();

        Assert.NotNull(get.Finish(Ample).Error);
        // The 100 bytes that did arrive are not handed out, so a partial answer cannot pass for a
        // whole one.
        Assert.Empty(get.Bytes);
    }

    [Fact]
    public void A_server_that_is_or_falls_silent_is_given_up_on()
    {
        // Patience is cut to 0.3 seconds, so the test need not wait for the usual limit.
        using var world = new WorldDriver(new() { NetworkPatience = TimeSpan.FromSeconds(0.3) });
        var stalling = server.Handle(
            "/stall",
            async (_, context) =>
            {
                // One byte gets through before the silence. This covers a server that stops in
                // mid-answer, next to one that never starts.
                await context.Response.Body.WriteAsync(new byte[1]);
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            }
        );

        Transfer[] transfers = [Transfer.Get(server.Ignore("/silent")), Transfer.Get(stalling)];

        Assert.True(SpinWait.SpinUntil(() => transfers.All(transfer => transfer.IsDone), Ample));
        Assert.All(transfers, transfer => Assert.Contains("in time", transfer.Error));
    }

    [Fact]
    public void A_blocking_wait_has_a_limit_and_the_end_of_the_world_stops_the_rest()
    {
        Transfer abandoned;
        using (new WorldDriver())
        {
            abandoned = Transfer.Get(server.Ignore("/silent"));
            // The second transfer to the same address gives up after its 0.1 seconds, while the
            // first, which nobody waits for, goes on.
            Assert.Contains(
                "in time",
                Transfer.Get(abandoned.Address).Finish(TimeSpan.FromSeconds(0.1)).Error
            );
            Assert.False(abandoned.IsDone);
        }

        // Disposing the world must end the transfer. Its end may come a moment later, so it is
        // polled for.
        Assert.True(SpinWait.SpinUntil(() => abandoned.IsDone, Ample));
    }

    /// <summary>
    /// Returns the address of the new redirect, so calls can be chained with each result as the
    /// next target.
    /// </summary>
    private string SendOnFrom(string path, string next, int status) =>
        server.Handle(path, (_, context) => SendOn(context, next, status));

    private static Task SendOn(HttpContext context, string next, int status)
    {
        context.Response.StatusCode = status;
        context.Response.Headers.Location = next;
        return Task.CompletedTask;
    }
}
