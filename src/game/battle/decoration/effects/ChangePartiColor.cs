namespace GameClient;

/// <summary>Lets an author set the start colour of many particle systems in one place.</summary>
public sealed class ChangePartiColor : Component, IEditStep
{
    public List<Particles> PS = [];
    public Color StartColor;
    public float Alpha = 1;

    public void OnEdited()
    {
        StartColor = StartColor with { A = Alpha };
        foreach (var particles in PS)
            particles.Material.Color = StartColor;
    }
}
