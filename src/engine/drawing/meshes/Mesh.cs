namespace Cubefall.Engine;

/// <summary>Triangles over a list of vertices. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; init; } = [];

    /// <summary>Three to a triangle.</summary>
    public List<int> Indices { get; init; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Adds a placed and tinted copy of another mesh. A mirror image still has its fronts outside.</summary>
    public void Add(Mesh other, in Matrix4x4 place, Color tint)
    {
        if (!Matrix4x4.Invert(place, out var inverse))
            return;
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = Vertices.Count;
        foreach (var (position, color, uv, normal) in other.Vertices)
        {
            var turned =
                normal == default ? normal : Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            Vertices.Add(new(Vector3.Transform(position, place), color * tint, uv, turned));
        }

        var (second, third) = place.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = other.Indices;
        for (var i = 0; i < corners.Count; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    /// <summary>Keeps only one of each set of equal vertices.</summary>
    public void Weld()
    {
        var places = new Dictionary<Vertex, int>();
        var all = Vertices.ToArray();
        Vertices.Clear();
        for (var i = 0; i < Indices.Count; i++)
        {
            var vertex = all[Indices[i]];
            if (places.TryAdd(vertex, Vertices.Count))
                Vertices.Add(vertex);
            Indices[i] = places[vertex];
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>An upright quad at z = 0 that shows the part <paramref name="uv"/> of a picture.</summary>
    public void AddQuad(Rect area, Rect uv, Color color)
    {
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y) =>
            new(
                new(area.Min + area.Size * new Vector2(x, y), 0),
                color,
                uv.Min + uv.Size * new Vector2(x, y)
            );
    }
}
