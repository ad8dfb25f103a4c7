namespace GameClient;

/// <summary>Gives groups of particle systems their colours over life, and all of them one pace.</summary>
public sealed class particleColorChangerMaster : Component, IFrameStep
{
    public float Speed_custom = 1;
    public List<ColorChange> colorChangeList = [];

    /// <summary>Applies the settings in the next frame, once.</summary>
    public bool applyChanges;

    /// <summary>Applies them in every frame.</summary>
    public bool Keep_applyChanges;

    public void OnFrame()
    {
        if (!applyChanges && !Keep_applyChanges)
            return;
        foreach (var change in colorChangeList)
        foreach (var particles in change.colored_ParticleSystem)
            (particles.Fade, particles.Pace) = (change.Gradient_custom, Speed_custom);
        applyChanges = false;
    }

    public sealed class ColorChange
    {
        public string Name = "";
        public List<Particles> colored_ParticleSystem = [];
        public ColorGradient? Gradient_custom;
    }
}
