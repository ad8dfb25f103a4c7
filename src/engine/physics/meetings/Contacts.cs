namespace Cubefall.Engine;

/// <summary>Finds what the bodies run into during a step, and plays it out in the order in which it happens.</summary>
internal sealed class Contacts
{
    private readonly List<Contact> coming = [];
    private Dictionary<Pair, Contact> touching = [],
        touchingBefore = [];

    /// <summary>Keeps bodies from pressing into what they lie against, which leaves them free to slide.</summary>
    public void Support()
    {
        foreach (var contact in touching.Values)
            if (!contact.Pair.HasEnded)
                contact.Yield();
    }

    public void Resolve(Survey survey)
    {
        Find(survey);
        (touchingBefore, touching) = (touching, touchingBefore);
        touching.Clear();
        foreach (var contact in coming)
        {
            // An earlier contact may have taken one of the two away, or ended the way that led here.
            if (contact.Pair.HasEnded || contact.IsCutOff)
                continue;
            touching[contact.Pair] = contact;
            if (!touchingBefore.ContainsKey(contact.Pair))
                contact.Announce();
            if (!contact.Pair.HasEnded)
                contact.Halt();
        }
    }

    private void Find(Survey survey)
    {
        coming.Clear();
        var volumes = survey.Volumes;
        for (var i = 0; i < volumes.Length; i++)
        {
            ref readonly var moving = ref volumes[i];
            if (moving.Body is null || moving.IsTrigger)
                continue;
            foreach (var k in survey.Near(i))
            {
                ref readonly var other = ref volumes[k];
                var wasTried = other.Body is not null && k < i;
                if (!other.IsTrigger && !wasTried && moving.Meet(other) is { } touch)
                    coming.Add(new(new(moving.Life, other.Life), touch, moving.Body, other.Body));
            }
        }
        coming.Sort(static (one, other) => one.Touch.Share.CompareTo(other.Touch.Share));
    }
}
