namespace Cubefall.Engine;

/// <summary>
/// Plays one clip at a time. A clip that ends holds its last pose; disabling the player puts everything back at
/// rest, ready for a pooled object's next life.
/// </summary>
public sealed class ClipPlayer : Component, IFrameStep
{
    private readonly List<Limb> limbs = [];
    private readonly List<Limb> limbOfTrack = [];
    private float time,
        sinceStart,
        fadeSeconds;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The name of a clip that starts whenever the player is enabled.</summary>
    public string AutoPlay { get; set; } = "";

    public bool Unscaled { get; set; }

    /// <summary>None once a clip that does not loop has ended.</summary>
    public Clip? Playing { get; private set; }

    /// <summary>Starts a clip from its beginning, and cross-fades to it from the present pose.</summary>
    public void Play(string name, float fadeSeconds = 0)
    {
        var clip = ClipNamed(name);
        limbOfTrack.Clear();
        for (var i = 0; i < clip.Tracks.Count; i++)
            limbOfTrack.Add(LimbFor(clip.Tracks[i].Target));
        foreach (var limb in limbs)
            limb.FadingFrom = limb.Shown;

        (Playing, time, sinceStart, this.fadeSeconds) = (clip, 0, 0, fadeSeconds);
        Show(clip);
    }

    /// <summary>Ends the clip and puts everything back at rest.</summary>
    public void Stop()
    {
        Playing = null;
        foreach (var limb in limbs)
            limb.Show(Posture.Rest);
    }

    public void OnFrame()
    {
        if (Playing is not { } clip)
            return;
        var delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        sinceStart += delta;
        time = clip is { Loops: true, Length: > 0 }
            ? (time + delta) % clip.Length
            : Math.Min(sinceStart, clip.Length);
        if (!clip.Loops && sinceStart >= Math.Max(clip.Length, fadeSeconds))
            Playing = null;
        Show(clip);
    }

    /// <summary>Throws now what playing would throw later.</summary>
    internal void CheckNames()
    {
        if (AutoPlay != "")
            ClipNamed(AutoPlay);
        foreach (var track in Clips.SelectMany(clip => clip.Tracks))
            Named(track.Target);
    }

    protected override void OnEnable()
    {
        // A component that was enabled first may have chosen a clip already.
        if (Playing is null && AutoPlay != "")
            Play(AutoPlay);
    }

    protected override void OnDisable() => Stop();

    private void Show(Clip clip)
    {
        foreach (var limb in limbs)
            limb.Goal = Posture.Rest;
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            var limb = limbOfTrack[i];
            limb.Goal = track.AddTo(limb.Goal, time);
            if (track.Number is var (curve, write))
                write(limb.Object, curve.At(time));
        }

        var isFading = sinceStart < fadeSeconds;
        foreach (var limb in limbs)
            limb.Show(
                isFading ? Posture.Blend(limb.FadingFrom, limb.Goal, sinceStart / fadeSeconds) : limb.Goal
            );
    }

    private Limb LimbFor(string target)
    {
        foreach (var limb in limbs)
            if (limb.Target == target)
                return limb;
        limbs.Add(new(target, Named(target).Transform));
        return limbs[^1];
    }

    private Clip ClipNamed(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        throw new InvalidOperationException($"{this} has no clip named {name}.");
    }

    private SceneObject Named(string name) => name == "" ? Object : Below(name);

    private SceneObject Below(string name) =>
        Object.Tree(includeInactive: true).Skip(1).FirstOrDefault(below => below.Name == name)
        ?? throw new InvalidOperationException($"{this} finds no {name} to animate.");
}
