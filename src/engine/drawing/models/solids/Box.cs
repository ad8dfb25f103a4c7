/*
 * Builds the box as a core with each face pushed out by the bevel, then joins the faces with
 * strips along the edges and triangles at the corners. With no bevel the joints have no area, and
 * AddFace drops them.
 */
namespace Cubefall.Engine.Modelling;

/// <summary>A box around its origin.</summary>
public sealed class Box : Solid
{
    private static readonly Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How much of each edge is cut off. The cut is lit as if it were round.</summary>
    public float Bevel { get; init; }

    private protected override void Shape(Mesh mesh, float slack)
    {
        // Half the shortest side is the limit, beyond which the core would turn inside out.
        var bevel = Math.Min(Visible(Bevel, slack), Math.Min(Size.X, Math.Min(Size.Y, Size.Z)) / 2);
        var core = Size / 2 - new Vector3(bevel);

        for (var axis = 0; axis < 3; axis++)
            foreach (var n in (Vector3[])[axes[axis], -axes[axis]])
            {
                var (u, v) = (axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
                mesh.AddFace(At(n - u - v, n), At(n - u + v, n), At(n + u + v, n), At(n + u - v, n));
                foreach (var side in (Vector3[])[u, -u])
                {
                    var (from, to) = (n + side - v, n + side + v);
                    mesh.AddFace(At(from, n), At(to, n), At(to, side), At(from, side));
                    // The x faces alone touch all eight corners, so the other axes would only add
                    // the same triangles again.
                    if (axis != 0)
                        continue;
                    mesh.AddFace(At(from, n), At(from, side), At(from, -v));
                    mesh.AddFace(At(to, n), At(to, side), At(to, v));
                }
            }

        // For size 1 and bevel 0.1 the core reaches 0.4, and the push along the normal brings the
        // face to 0.5.
        Vertex At(Vector3 corner, Vector3 normal) =>
            new(corner * core + normal * bevel, Color.White, Normal: normal);
    }
}
