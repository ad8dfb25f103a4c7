using Cubefall.Servers;

namespace Cubefall.Foundation.Tests;

public sealed class TransferTests : IDisposable
{
    private static readonly TimeSpan Ample = TimeSpan.FromSeconds(20);

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_form_is_sent_encoded_and_in_order()
    {
        using var world = new WorldDriver();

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

        Assert.All(
            [file, "file://" + file, redirect, "", "http://"],
            url => Assert.True(Transfer.Get(url).Finish(Ample) is { Error: not null, Text: "" })
        );
        Assert.Equal("secret", Transfer.FromFile(file).Text);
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
                    context.Response.ContentLength = 400;
                    await context.Response.Body.WriteAsync(new byte[100]);
                    await cut.Task;
                }
            )
        );

        Assert.True(SpinWait.SpinUntil(() => get.Progress == 0.25f, Ample));
        cut.SetResult();

        Assert.NotNull(get.Finish(Ample).Error);
        Assert.Empty(get.Bytes);
    }

    [Fact]
    public void A_server_that_is_or_falls_silent_is_given_up_on()
    {
        using var world = new WorldDriver(new() { NetworkPatience = TimeSpan.FromSeconds(0.3) });
        var stalling = server.Handle(
            "/stall",
            async (_, context) =>
            {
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
            Assert.Contains(
                "in time",
                Transfer.Get(abandoned.Address).Finish(TimeSpan.FromSeconds(0.1)).Error
            );
            Assert.False(abandoned.IsDone);
        }

        Assert.True(SpinWait.SpinUntil(() => abandoned.IsDone, Ample));
    }
}
