namespace Cubefall.Engine;

/// <summary>
/// Plays one clip at a time. A clip that ends holds its last pose; disabling the player puts everything back at
/// rest, ready for a pooled object's next life.
/// </summary>
public sealed class ClipPlayer : Component, IFrameStep
{
    private readonly Dictionary<string, Limb> limbs = [];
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
        for (var i = 0; i < clip.Tracks.Count; i++)
            if (clip.Tracks[i].Target is var target && !limbs.ContainsKey(target))
                limbs[target] = new(Named(target).Transform);
        foreach (var limb in limbs.Values)
            limb.FadingFrom = limb.Shown;

        (Playing, time, sinceStart, this.fadeSeconds) = (clip, 0, 0, fadeSeconds);
        Show(clip);
    }

    /// <summary>Ends the clip and puts everything back at rest.</summary>
    public void Stop()
    {
        Playing = null;
        foreach (var limb in limbs.Values)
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
        foreach (var limb in limbs.Values)
            limb.Goal = Posture.Rest;
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            var limb = limbs[track.Target];
            limb.Goal = track.AddTo(limb.Goal, time);
            if (track.Number is var (curve, write))
                write(limb.Object, curve.At(time));
        }

        var share = sinceStart < fadeSeconds ? sinceStart / fadeSeconds : 1;
        foreach (var limb in limbs.Values)
            limb.Show(Posture.Blend(limb.FadingFrom, limb.Goal, share));
    }

    private Clip ClipNamed(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        throw new InvalidOperationException($"{this} has no clip named {name}.");
    }

    private SceneObject Named(string name) =>
        name == ""
            ? Object
            : Object.Tree(includeInactive: true).Skip(1).FirstOrDefault(below => below.Name == name)
                ?? throw new InvalidOperationException($"{this} finds no {name} to animate.");
}
