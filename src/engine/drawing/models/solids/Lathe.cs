namespace Cubefall.Engine.Modelling;

/// <summary>Any profile, turned around the y axis.</summary>
public sealed class Lathe : Turned
{
    /// <summary>Radius and height of each point, running up the outside. A radius of 0 closes an end.</summary>
    public required Vector2[] Profile
    {
        get;
        init =>
            field = value.Length >= 2 ? value : throw new ArgumentException("it needs two points or more");
    }

    private protected override IEnumerable<Vector2> Trace(float slack) => Profile;
}
