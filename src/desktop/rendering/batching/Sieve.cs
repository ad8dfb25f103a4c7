using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Cubefall.Desktop;

/// <summary>
/// Picks out the triangles of a mesh that can be seen, and the vertices that they use. More than half of a scene
/// is turned away or off the screen, and software OpenGL takes many times longer to find that out.
/// </summary>
internal sealed class Sieve
{
    private const int Unused = -1;

    private Corner[] corners = [];
    private int[] used = [];
    private int[] triangles = [];
    private int usedCount;
    private int indexCount;
    private Matrix4x4 toScreen;

    /// <summary>By their numbers in the mesh.</summary>
    public ReadOnlySpan<int> UsedVertices => used.AsSpan(0, usedCount);

    /// <summary>Three places in <see cref="UsedVertices"/> to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles.AsSpan(0, indexCount);

    /// <summary>From world space to the camera's clip space.</summary>
    public Matrix4x4 ToScreen => toScreen;

    public void BeginView(Camera camera) => toScreen = camera.View * camera.Projection;

    public void Sift(Mesh mesh, in Matrix4x4 toWorld, bool hidesBacks)
    {
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        Project(CollectionsMarshal.AsSpan(mesh.Vertices), toWorld * toScreen);
        if (triangles.Length < indices.Length)
            triangles = new int[2 * indices.Length];

        // Fronts run clockwise, except in a mirror image. Without a sign, no triangle counts as a back.
        var backward =
            !hidesBacks ? 0f
            : toWorld.GetDeterminant() < 0 ? -1
            : 1;
        // The loop keeps its counts and arrays at hand: it runs for every triangle of every mesh.
        var corners = this.corners.AsSpan();
        var used = this.used.AsSpan();
        var kept = triangles.AsSpan();
        var (usedCount, keptCount) = (0, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (first, second, third) = (indices[i], indices[i + 1], indices[i + 2]);
            ref var a = ref corners[first];
            ref var b = ref corners[second];
            ref var c = ref corners[third];
            var winding = Vector3.Dot(a.Place, Vector3.Cross(b.Place - a.Place, c.Place - a.Place));
            if ((a.Beyond & b.Beyond & c.Beyond) != 0 || winding * backward > 0)
                continue;
            kept[keptCount++] = Keep(ref a, first, used, ref usedCount);
            kept[keptCount++] = Keep(ref b, second, used, ref usedCount);
            kept[keptCount++] = Keep(ref c, third, used, ref usedCount);
        }
        (this.usedCount, indexCount) = (usedCount, keptCount);
    }

    public bool IsOffScreen(Rect area, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * toScreen;
        var beyond = uint.MaxValue;
        foreach (var x in (ReadOnlySpan<float>)[area.Min.X, area.Max.X])
        foreach (var y in (ReadOnlySpan<float>)[area.Min.Y, area.Max.Y])
            beyond &= EdgesBeyond(Vector4.Transform(new Vector2(x, y), toClip));
        return beyond != 0;
    }

    private static uint EdgesBeyond(Vector4 clip)
    {
        var margins = new Vector4(clip.W) + new Vector4(clip.X, clip.Y, -clip.X, -clip.Y);
        return margins.AsVector128().ExtractMostSignificantBits();
    }

    private void Project(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toClip)
    {
        if (corners.Length < vertices.Length)
            (corners, used) = (new Corner[2 * vertices.Length], new int[2 * vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            corners[i] = new(new(clip.X, clip.Y, clip.W), EdgesBeyond(clip), Unused);
        }
    }

    /// <summary>Numbers a vertex among the used ones when a triangle first needs it.</summary>
    /// <returns>Its number.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Keep(ref Corner corner, int vertex, Span<int> used, ref int usedCount)
    {
        if (corner.Number == Unused)
        {
            corner.Number = usedCount;
            used[usedCount++] = vertex;
        }
        return corner.Number;
    }

    /// <param name="Place">Its x and y on the screen before the division by w, and w.</param>
    /// <param name="Beyond">A bit for each edge of the screen that it lies beyond.</param>
    /// <param name="Number">Its place among the used vertices.</param>
    private record struct Corner(Vector3 Place, uint Beyond, int Number);
}
