namespace Cubefall.Engine;

/// <summary>Which volumes are in which triggers. A body that crosses one within a step has been in it.</summary>
internal sealed class Overlaps
{
    private HashSet<Pair> now = [],
        before = [];

    public void Update(Survey survey)
    {
        (before, now) = (now, before);
        Find(survey);

        // In this order, something that moves from one trigger to the next ends up knowing that it is in one.
        foreach (var pair in before)
            if (!now.Contains(pair))
                pair.Tell<IExitStep>(static (step, other) => step.OnExit(other));
        foreach (var pair in now)
            if (!before.Contains(pair))
                pair.Tell<IEnterStep>(static (step, other) => step.OnEnter(other));
        foreach (var pair in now)
            if (before.Contains(pair))
                pair.Tell<IStayStep>(static (step, other) => step.OnStay(other));
    }

    private void Find(Survey survey)
    {
        now.Clear();
        var volumes = survey.Volumes;
        for (var i = 0; i < volumes.Length; i++)
        {
            ref readonly var listener = ref volumes[i];
            if (!listener.HasTriggerStep)
                continue;
            foreach (var k in survey.Near(i))
            {
                ref readonly var other = ref volumes[k];
                if ((listener.IsTrigger || other.IsTrigger) && listener.Meet(other) is not null)
                    now.Add(new(listener.Life, other.Life));
            }
        }
    }
}
