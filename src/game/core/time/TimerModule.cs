/*
 * Update drives everything: when more than CheckTime has passed since the last look, it runs the
 * due dates, then the intervals. Dates fire once and follow the wall clock through
 * SystemModule.NowTimeStamp, while intervals repeat and follow Clock.UnscaledTime. Actions under
 * one key are combined into one delegate, so removing one takes the same key and an equal action.
 */
namespace GameClient;

/// <summary>Runs actions at a timestamp or at an interval of unscaled time. It looks about once a second.</summary>
public sealed class TimerModule : BaseModule
{
    private const float CheckTime = 1;

    private readonly SortedList<long, Action> timerList = [];
    private readonly SortedList<float, UpdateTimer> updateTimerList = [];
    private double lastUpdateTimer;

    public void AddTimer(long date, Action act) => timerList[date] = timerList.GetValueOrDefault(date) + act;

    public void RemoveTimer(long date, Action act)
    {
        if (timerList.GetValueOrDefault(date) - act is { } rest)
            timerList[date] = rest;
        else
            timerList.Remove(date);
    }

    public void AddUpdateTimer(float time, Action act)
    {
        updateTimerList.TryAdd(time, new());
        updateTimerList[time].Func += act;
    }

    public void RemoveUpdateTimer(float time, Action act)
    {
        if (updateTimerList.TryGetValue(time, out var timer) && (timer.Func -= act) is null)
            updateTimerList.Remove(time);
    }

    public void Update()
    {
        var now = Clock.UnscaledTime;
        if (!Client.IsInited || now - lastUpdateTimer <= CheckTime)
            return;
        lastUpdateTimer = now;
        RunDates(SystemModule.NowTimeStamp);
        RunIntervals(now);
    }

    // Both walk a copy, because an action may add and remove timers.
    private void RunDates(long now)
    {
        foreach (var date in timerList.Keys.ToArray())
        {
            // Keys come in ascending order, so the first date still ahead ends the pass.
            if (date > now)
                return;
            // Looked up in the live list, so a date that an earlier action of this pass removed
            // gives null and is skipped.
            timerList.GetValueOrDefault(date)?.Invoke();
            timerList.Remove(date);
        }
    }

    private void RunIntervals(double now)
    {
        foreach (var (interval, timer) in updateTimerList.ToArray())
        {
            // With looks just over a second apart, an interval of 1.5 runs about every 2 seconds,
            // and the excess is not carried over.
            if (now - timer.LastUpdateTime <= interval)
                continue;
            timer.LastUpdateTime = now;
            timer.Func?.Invoke();
        }
    }

    private sealed class UpdateTimer
    {
        public double LastUpdateTime;
        public Action? Func;
    }
}
