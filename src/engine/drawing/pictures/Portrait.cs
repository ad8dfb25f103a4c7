using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cubefall.Engine;

/// <summary>A mesh, seen along z without perspective, lit and painted into a square with no graphics card.</summary>
internal sealed class Portrait : IDisposable
{
    private const float Gloss = 0.55f;
    private const float GlossSharpness = 60;

    /// <summary>A face turned further from the glint than this gets too little of it to change a pixel.</summary>
    private const float FaintestGlint = 0.88f;

    /// <summary>The rows that one worker paints at a time.</summary>
    private const int BandHeight = 32;

    private static readonly Vector3 glintNormal = Vector3.Normalize(Sunlight.ToSun - Vector3.UnitZ);

    private readonly int side;

    // Both are large, and a dialog's first icons would otherwise leave them behind for the costliest collections.
    private readonly byte[] pixels;
    private readonly float[] depths;

    /// <param name="margin">The share of the side that stays empty at each edge.</param>
    public Portrait(Mesh mesh, int side, float margin)
    {
        this.side = side;
        pixels = ArrayPool<byte>.Shared.Rent(4 * side * side);
        depths = ArrayPool<float>.Shared.Rent(side * side);
        // A borrowed array may be longer than asked for; its rest is never read, and is left untouched.
        pixels.AsSpan(0, 4 * side * side).Clear();
        depths.AsSpan(0, side * side).Fill(float.MaxValue);

        // A band of rows meets the triangles in the same order as the whole square would, so the bands are
        // painted side by side.
        var fitted = Fitted(mesh.Vertices, side * (1 - 2 * margin));
        Parallel.For(
            0,
            (side + BandHeight - 1) / BandHeight,
            band => Paint(mesh.Indices, fitted, band * BandHeight, Math.Min(side, (band + 1) * BandHeight))
        );
    }

    /// <summary>Red, green, blue and alpha, from the top row down.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.AsSpan(0, 4 * side * side);

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(depths);
    }

    /// <summary>Draws a rim around all that is painted.</summary>
    /// <param name="width">As a share of the side; it must fit in the margin.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(Color color, float width)
    {
        var (radius, ink) = (width * side, new Vector3(color.R, color.G, color.B));
        for (var pixel = side; pixel < side * side - side; pixel++)
        {
            if (
                IsEmpty(pixel)
                || !(
                    IsEmpty(pixel - 1) || IsEmpty(pixel + 1) || IsEmpty(pixel - side) || IsEmpty(pixel + side)
                )
            )
                continue;
            for (var y = -(int)radius; y <= radius; y++)
            {
                var (middle, reach) = (pixel + y * side, (int)MathF.Sqrt(radius * radius - y * y));
                for (var near = middle - reach; near <= middle + reach; near++)
                    if (pixels[4 * near + 3] == 0)
                        Set(near, ink);
            }
        }
    }

    private bool IsEmpty(int pixel) => depths[pixel] == float.MaxValue;

    private List<Vertex> Fitted(List<Vertex> vertices, float room)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        var scale = new Vector3(1, -1, 1) * room / Math.Max(high.X - low.X, high.Y - low.Y);
        return vertices.ConvertAll(vertex =>
            vertex with
            {
                Position = (vertex.Position - (low + high) / 2) * scale + new Vector3(side / 2f),
            }
        );
    }

    /// <summary>
    /// Paints the rows from the top one up to the bottom one. It is fully compiled from the first call, or a
    /// dialog's first icons would be painted by slow code.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(List<int> indices, List<Vertex> fitted, int top, int bottom)
    {
        // Until every triangle is in, a pixel holds where the corners of the triangle nearest to it start among
        // the indices, the earlier of equals, and only that one is lit: the others would be painted over.
        var nearest = MemoryMarshal.Cast<byte, int>(pixels.AsSpan());
        for (var i = 0; i < indices.Count; i += 3)
            Fill(i, fitted[indices[i]], fitted[indices[i + 1]], fitted[indices[i + 2]], top, bottom, nearest);
        for (var pixel = top * side; pixel < bottom * side; pixel++)
        {
            if (IsEmpty(pixel))
                continue;
            var corners = nearest[pixel];
            var (a, b, c) = (
                fitted[indices[corners]],
                fitted[indices[corners + 1]],
                fitted[indices[corners + 2]]
            );
            var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
            var area = Vector2.Cross(q - p, r - p);
            var at = new Vector2(pixel % side + 0.5f, pixel / side + 0.5f);
            var (u, v, w) = (Weight(q, r, at, area), Weight(r, p, at, area), Weight(p, q, at, area));
            Light(pixel, u * Rgb(a) + v * Rgb(b) + w * Rgb(c), u * a.Normal + v * b.Normal + w * c.Normal);
        }

        static Vector3 Rgb(Vertex vertex) => new(vertex.Color.R, vertex.Color.G, vertex.Color.B);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(int corners, Vertex a, Vertex b, Vertex c, int top, int bottom, Span<int> nearest)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Vector2.Cross(q - p, r - p);
        if (!(area > 0))
            return;

        var (low, high) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        for (var y = Math.Max((int)low.Y, top); y < high.Y && y < bottom; y++)
        for (var x = (int)low.X; x < high.X; x++)
        {
            var at = new Vector2(x + 0.5f, y + 0.5f);
            var u = Weight(q, r, at, area);
            if (u < 0)
                continue;
            var v = Weight(r, p, at, area);
            if (v < 0)
                continue;
            var w = Weight(p, q, at, area);
            if (w < 0)
                continue;
            var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
            if (depth >= depths[y * side + x])
                continue;
            depths[y * side + x] = depth;
            nearest[y * side + x] = corners;
        }
    }

    /// <summary>How much of a point's colour and normal comes from the corner facing the edge from one to other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Weight(Vector2 one, Vector2 other, Vector2 at, float area) =>
        Vector2.Cross(one - at, other - at) / area;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Light(int pixel, Vector3 color, Vector3 normal)
    {
        var facing = Vector3.Dot(Vector3.Normalize(normal), glintNormal);
        var glint = facing > FaintestGlint ? MathF.Pow(facing, GlossSharpness) : 0;
        Set(pixel, Vector3.Lerp(Sunlight.On(color, normal), Vector3.One, glint * Gloss));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Set(int pixel, Vector3 color)
    {
        color *= byte.MaxValue;
        ReadOnlySpan<byte> channels = [(byte)color.X, (byte)color.Y, (byte)color.Z, byte.MaxValue];
        channels.CopyTo(pixels.AsSpan(4 * pixel));
    }
}
