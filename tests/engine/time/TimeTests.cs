/*
 * Checks delays, repeats and fixed steps against game time and real time, with callbacks that add
 * to one counter. The owner is declared after the world because field initializers run in that
 * order.
 */
namespace Cubefall.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Probe owner = new SceneObject("Owner").Add(new Probe());
    private int calls;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delay_counts_game_time_and_never_ends_in_its_own_frame()
    {
        owner.After(0, () => calls++);
        owner.After(1, () => calls += 10);
        Assert.Equal(0, calls);
        world.Wait(0.5);

        Clock.Scale = 0;
        var unscaled = owner.Run(WaitUnscaled());
        world.Wait(2);
        Assert.True(unscaled.IsDone);
        Assert.Equal(1, calls);

        // Half a game second is left of the delay, as none passed at scale 0. At scale 2 it takes
        // 0.25 real seconds.
        Clock.Scale = 2;
        world.Wait(0.25);
        Assert.Equal(11, calls);

        static IEnumerator<Wait> WaitUnscaled()
        {
            yield return Wait.UnscaledSeconds(2);
        }
    }

    [Fact]
    public void Deactivation_stops_routines_for_good()
    {
        owner.Every(0.1f, 0.2f, () => calls++);
        owner.After(1, () => calls += 10);
        world.Wait(0.6);
        owner.Object.Active = false;
        owner.Object.Active = true;
        world.Wait(2);

        // Calls came at 0.1, 0.3 and 0.5 seconds; switching back on revives neither routine.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_stall_is_clamped_and_not_replayed()
    {
        owner.Run(CountFixedSteps());
        world.Step(seconds: 60);

        Assert.Equal(5, calls);
        // The frame's delta is cut to the longest allowed, while real time keeps all 60 seconds.
        Assert.Equal((Clock.LongestFrame, 60), (Clock.Delta, Clock.RealTime));

        IEnumerator<Wait> CountFixedSteps()
        {
            // Counts after each wait that has ended, so the start of the routine adds nothing.
            for (; ; calls++)
                yield return Wait.FixedStep;
        }
    }
}
