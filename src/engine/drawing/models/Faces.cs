namespace Cubefall.Engine.Modelling;

/// <summary>Lets a solid say which way a face looks, and leave the order of its corners to be worked out.</summary>
internal static class Faces
{
    /// <summary>Points to the side from which the corners run clockwise.</summary>
    public static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>Adds a convex face whose front is where its corners' normals point. Slivers are left out.</summary>
    public static void AddFace(this Mesh mesh, params ReadOnlySpan<Vertex> corners)
    {
        const float Sliver = 1e-5f;

        var first = mesh.Vertices.Count;
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var (u, v) = (b.Position - a.Position, c.Position - a.Position);
            var front = Vector3.Cross(u, v);
            if (front.Length() <= Sliver * (u.LengthSquared() + v.LengthSquared()))
                continue;
            if (mesh.Vertices.Count == first)
                mesh.Vertices.AddRange(corners);
            if (Vector3.Dot(front, a.Normal + b.Normal + c.Normal) > 0)
                mesh.AddTriangle(first, first + i - 1, first + i);
            else
                mesh.AddTriangle(first, first + i, first + i - 1);
        }
    }
}
