using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>
/// The vertices and triangles that one draw of a mesh gave the batch, with copies of all that they were made from.
/// They are taken again only when every one of those is the same, bit for bit: the <see cref="DrawInputs"/>, and the
/// mesh's vertices and indices, which any code may change in place.
/// </summary>
internal sealed class KeptDraw
{
    private DrawInputs inputs;
    private bool hasInputs;
    private bool isKept;
    private Vertex[] meshVertices = [];
    private int[] meshIndices = [];
    private BatchVertex[] vertices = [];
    private int[] triangles = [];
    private int meshVertexCount;
    private int meshIndexCount;
    private int vertexCount;
    private int triangleCount;

    public ReadOnlySpan<BatchVertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Three places in <see cref="Vertices"/> to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles.AsSpan(0, triangleCount);

    public bool IsFor(Mesh mesh, in DrawInputs wanted) =>
        isKept
        && IsLike(wanted)
        && BytesOf(meshVertices.AsSpan(0, meshVertexCount)).SequenceEqual(BytesOf(AsSpan(mesh.Vertices)))
        && meshIndices.AsSpan(0, meshIndexCount).SequenceEqual(AsSpan(mesh.Indices));

    /// <summary>
    /// Keeps what a draw gave, unless its inputs differ from those of the same draw the time before: what moves
    /// every frame would only be copied in vain.
    /// </summary>
    public void Keep(
        Mesh mesh,
        in DrawInputs from,
        ReadOnlySpan<BatchVertex> drawnVertices,
        ReadOnlySpan<int> drawnTriangles
    )
    {
        isKept = hasInputs && IsLike(from);
        (inputs, hasInputs) = (from, true);
        if (!isKept)
            return;
        meshVertexCount = CopyInto(ref meshVertices, AsSpan(mesh.Vertices));
        meshIndexCount = CopyInto(ref meshIndices, AsSpan(mesh.Indices));
        vertexCount = CopyInto(ref vertices, drawnVertices);
        triangleCount = CopyInto(ref triangles, drawnTriangles);
    }

    /// <summary>Holds nothing, as if new, but keeps its room.</summary>
    public void Forget() => (hasInputs, isKept) = (false, false);

    private bool IsLike(in DrawInputs other) => BytesOf(inputs).SequenceEqual(BytesOf(other));

    private static ReadOnlySpan<T> AsSpan<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    private static ReadOnlySpan<byte> BytesOf(in DrawInputs value) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<DrawInputs>(in value));

    private static ReadOnlySpan<byte> BytesOf(ReadOnlySpan<Vertex> items) => MemoryMarshal.AsBytes(items);

    private static int CopyInto<T>(ref T[] store, ReadOnlySpan<T> items)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, 2 * store.Length)];
        items.CopyTo(store);
        return items.Length;
    }
}
