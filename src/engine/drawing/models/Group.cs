/*
 * Has each member add itself to one mesh, which AddTo in Solid then dyes, places and repeats as a
 * single shape.
 */
namespace Cubefall.Engine.Modelling;

/// <summary>Solids that are coloured, placed and repeated as one.</summary>
public class Group : Solid
{
    private readonly double members;

    public Solid[] Solids
    {
        get;
        init
        {
            (field, members) = (value, value.Sum(solid => solid.Pieces));
            if (Pieces > ContentLimits.MostElements)
                throw new ArgumentException("they are repeated too often");
        }
    } = [];

    /// <summary>
    /// The 1 counts the group itself: a Row of 3 with two plain members comes to 3 * (1 + 2) = 9.
    /// </summary>
    internal override double Pieces => base.Pieces * (1 + members);

    private protected override void Shape(Mesh mesh, float slack)
    {
        foreach (var solid in Solids)
            solid.AddTo(mesh, slack);
    }
}
