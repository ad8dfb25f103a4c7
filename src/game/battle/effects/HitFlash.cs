namespace GameClient;

/// <summary>Turns solids white for a moment.</summary>
public sealed class HitFlash : Component
{
    private const float Seconds = 0.16f;

    public required MeshView[] Parts { get; init; }

    /// <summary>Lower for something that is hit all the time, or it would lose its colours.</summary>
    public float Strength { get; init; } = 0.85f;

    private float Whiteness
    {
        get;
        set
        {
            field = value;
            foreach (var part in Parts)
                part.Material.Flash = value;
        }
    }

    public void Play()
    {
        Whiteness = Strength;
        Tween.Number(this, static it => it.Whiteness, static (it, value) => it.Whiteness = value, 0, Seconds);
    }

    protected override void OnDisable() => Whiteness = 0;
}
