namespace Cubefall.Engine;

/// <summary>Triangles over a list of vertices. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>Its maker promises never to change it again, so a renderer may keep a copy.</summary>
    public bool IsFinal { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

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
