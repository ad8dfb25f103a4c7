/*
 * Tests HttpManager's callbacks against a real server on the local machine, with WorldDriver
 * stepping the game's time. Callbacks write what they get into the list heard, by way of Hear, and
 * the tests compare that list in order. Addresses made with Ignore never answer, which leaves a
 * request open until it times out.
 */
using Cubefall.Servers;
using RIdezuv.Http;

namespace Cubefall.Foundation.Tests;

public sealed class HttpManagerTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly WorldDriver world = new();
    private readonly List<string> heard = [];

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Answers_come_in_the_order_of_asking_and_a_follow_up_is_seen_in_the_same_frame()
    {
        HttpManager.SimplePost(
            server.Answer("/echo", request => request.Form["P"]),
            new() { { "P", "one" } },
            Hear,
            progress => heard.Add($"at {progress}")
        );
        HttpManager.SimpleGet(
            server.Address + "/nowhere",
            (error, www) =>
            {
                Hear(error, www);
                // This request is started from inside another one's callback. Its progress of 0
                // must be heard although its address never answers.
                HttpManager.Get(server.Ignore("/silent"), Hear, progress => heard.Add($"next at {progress}"));
            }
        );

        world.WaitForAnswers();

        Assert.Equal(["one", "at 1", "404 Not Found", "next at 0"], heard);
    }

    [Fact]
    public void A_time_out_runs_on_real_time_and_only_for_those_who_ask()
    {
        // Game time stands still, so a time-out counted in scaled time would never come.
        Clock.Scale = 0;
        var silent = server.Ignore("/silent");
        Transfer? timedOut = null;
        HttpManager.SimpleGet(
            silent,
            (error, www) =>
            {
                timedOut = www;
                Hear(error, www);
            }
        );
        // Zero and a negative value both mean no time-out. Without the argument the limit lies at
        // 20 seconds, between the two steps below.
        HttpManager.Get(silent, Hear, TimeOut: 0);
        HttpManager.Get(silent, Hear, TimeOut: -1);

        world.Step(19.9f);
        Assert.Empty(heard);
        world.Step(0.2f);
        Assert.Equal(["TimeOut"], heard);
        // Broken off at once, long before the network would give up on it.
        Assert.True(SpinWait.SpinUntil(() => timedOut!.IsDone, TimeSpan.FromSeconds(10)));
        // The two requests without a limit are still running, and even 1000 more seconds bring no
        // further callback.
        Assert.Equal(2, Transfer.Running.Count);
        world.Step(1000);
        Assert.Single(heard);
    }

    [Fact]
    public void A_callback_that_fails_is_not_called_again_and_the_others_follow()
    {
        var silent = server.Ignore("/silent");
        // Both requests time out. The first callback throws, which must neither keep the second
        // from being called nor lead to a repeat, so the error is logged once.
        HttpManager.SimpleGet(silent, (_, _) => throw new InvalidOperationException("clumsy"));
        HttpManager.SimpleGet(silent, Hear);

        world.Wait(21);

        Assert.Equal(1, world.Log.ExpectError("clumsy"));
        Assert.Equal(["TimeOut"], heard);
    }

    private void Hear(string? error, Transfer www) => heard.Add(error ?? www.Text);
}
