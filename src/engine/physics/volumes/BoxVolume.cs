/*
 * Builds a box from half its scaled size: 2 at scale 3 reaches 3.
 */
namespace Cubefall.Engine;

public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Shape Build(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Box(centre, rotation, Size * scale / 2);
}
