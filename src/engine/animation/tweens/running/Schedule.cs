/*
 * Turns the share of a round that has passed into seconds and plays its steps at that time. A step
 * that is added leaves the running motions, so only the schedule moves it on. Steps are rewound
 * between rounds and retired with the schedule.
 */
namespace Cubefall.Engine;

/// <summary>The motion behind a sequence: it plays other motions, in the order in which they begin.</summary>
internal sealed class Schedule : Motion
{
    private readonly List<Motion> steps = [];
    private int currentRound;

    public float LastStart { get; private set; }

    public void Add(float start, Motion step)
    {
        Motions.HandOver(step);
        step.Parent = this;
        step.Delay = start;
        LastStart = start;
        // Two rounds of 0.5 s, begun at 2 s, need a length of 3 s.
        Length = Math.Max(Length, step.Delay + step.Length * step.Rounds);

        var place = steps.Count;
        // Steps with equal starts stay in the order they were added.
        while (place > 0 && steps[place - 1].Delay > step.Delay)
            place--;
        steps.Insert(place, step);
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var step in steps)
            step.Stop();
    }

    public override void Rewind()
    {
        base.Rewind();
        currentRound = 0;
    }

    public override void Retire()
    {
        foreach (var step in steps)
            step.Retire();
        steps.Clear();
        (currentRound, LastStart) = (0, 0);
        Spares<Schedule>.Keep(this);
    }

    protected override void Show(int round, float shareOfTime)
    {
        // However long the frame, no call of an earlier round is skipped.
        for (; currentRound < round && Length > 0; currentRound++)
        {
            PlaySteps(double.PositiveInfinity);
            if (IsOver)
                return;
            foreach (var step in steps)
                step.Rewind();
        }
        // Infinity finishes the steps even where rounding puts an end just past Length.
        PlaySteps(shareOfTime < 1 ? (double)Length * shareOfTime : double.PositiveInfinity);
    }

    private void PlaySteps(double time)
    {
        // A step's callback may end the sequence, so this is asked before each step.
        for (var i = 0; i < steps.Count && !IsOver; i++)
            steps[i].Play(time);
    }
}
