namespace Cubefall.Engine.Modelling;

/// <summary>Solids that are coloured, placed and repeated as one.</summary>
public class Group : Solid
{
    public Solid[] Solids { get; init; } = [];

    private protected override void Shape(Mesh mesh)
    {
        foreach (var solid in Solids)
            solid.AddTo(mesh);
    }
}
