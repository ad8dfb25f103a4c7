namespace Cubefall.Engine;

/// <summary>It stays round under an uneven scale, and grows with the largest of the three.</summary>
public sealed class SphereVolume : Volume
{
    public float Radius { get; set; } = 0.5f;

    private protected override Shape Build(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Ball(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
