using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>Gathers triangles for as long as they share a state, and draws them in one call.</summary>
internal sealed class Batch(Pipeline pipeline)
{
    /// <summary>A call with this many takes long to gather, and the graphics card should not stand idle meanwhile.</summary>
    private const int ManyIndices = 6000;

    /// <summary>
    /// A mesh with fewer vertices is always sifted and shaded anew: that costs about as much as comparing it with the
    /// last frame's, and most such are quads of the shared sketch that move.
    /// </summary>
    private const int FewVertices = 32;

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 2, 3, 0];

    private readonly Sieve sieve = new();
    private readonly KeptDraws kept = new();
    private BatchVertex[] vertices = new BatchVertex[4096];
    private int[] indices = new int[8192];
    private int vertexCount;
    private int indexCount;
    private DrawState state;
    private DrawState next;

    /// <summary>For the triangles that follow. Those that cannot be seen do not end the call before them.</summary>
    public void Use(in DrawState wanted) => next = wanted;

    /// <summary>Takes back the newest mask, if nothing has been seen inside it.</summary>
    /// <param name="masks">How many are in force, with that one.</param>
    public bool TryDropMask(int masks)
    {
        if (indexCount == 0 || state.MaskChange != MaskChange.Push || state.Masks != masks - 1)
            return false;
        vertexCount = indexCount = 0;
        return true;
    }

    public void BeginView(Camera camera) => sieve.BeginView(camera);

    public void EndFrame() => kept.EndFrame();

    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint, in Patch patch)
    {
        // A draw made from all the same as in the frame before gives all the same, so that is copied.
        var draw = mesh.Vertices.Count < FewVertices ? null : kept.Next(mesh);
        var inputs = draw is null ? default : new DrawInputs(toWorld, sieve.ToScreen, paint, patch);
        if (draw is not null && draw.IsFor(mesh, inputs))
        {
            if (!draw.Vertices.IsEmpty)
                draw.Vertices.CopyTo(Reserve(draw.Vertices.Length, draw.Triangles));
            return;
        }

        var source = CollectionsMarshal.AsSpan(mesh.Vertices);
        var shader = new VertexShade(toWorld, paint);
        sieve.Sift(mesh, toWorld, hidesBacks: paint.Shading == Shading.Lit);
        var used = sieve.UsedVertices;
        if (used.IsEmpty)
        {
            draw?.Keep(mesh, inputs, [], []);
            return;
        }
        var target = Reserve(used.Length, sieve.Triangles);
        for (var i = 0; i < used.Length; i++)
        {
            ref readonly var vertex = ref source[used[i]];
            target[i] = new(
                Vector3.Transform(vertex.Position, toWorld),
                shader.ColorOf(vertex),
                patch.Locate(vertex.Uv)
            );
        }
        draw?.Keep(mesh, inputs, target, sieve.Triangles);
    }

    public void AddQuad(Rect area, in Matrix4x4 toWorld, Color color, in Patch patch)
    {
        if (sieve.IsOffScreen(area, toWorld))
            return;
        var premultiplied = new Vector4(color.R, color.G, color.B, 1) * color.A;
        var target = Reserve(4, QuadIndices);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
            var position = Vector3.Transform(new Vector3(area.Min + area.Size * corner, 0), toWorld);
            target[i] = new(position, premultiplied, patch.Locate(corner));
        }
    }

    public void Flush()
    {
        if (indexCount > 0)
            pipeline.Draw(state, new(vertices, 0, vertexCount), new(indices, 0, indexCount));
        vertexCount = indexCount = 0;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }

    /// <summary>Adds triangles, and gives the place for their vertices.</summary>
    private Span<BatchVertex> Reserve(int count, ReadOnlySpan<int> triangles)
    {
        if (next != state)
            Flush();
        state = next;
        if (indexCount < ManyIndices && indexCount + triangles.Length >= ManyIndices)
            pipeline.StartDrawing();
        Grow(ref vertices, vertexCount + count);
        Grow(ref indices, indexCount + triangles.Length);

        var added = indices.AsSpan(indexCount, triangles.Length);
        var first = vertexCount;
        for (var i = 0; i < added.Length; i++)
            added[i] = first + triangles[i];

        vertexCount += count;
        indexCount += added.Length;
        return vertices.AsSpan(first, count);
    }
}
