using System.Runtime.CompilerServices;

namespace Cubefall.Desktop;

/// <summary>
/// Works out the colours of one mesh's vertices. Doing it here and not on the graphics card lets any number of
/// solids, each with its own tint and flash, share one call.
/// </summary>
internal readonly struct VertexShade
{
    private readonly Vector4 tint;
    private readonly Shading shading;
    private readonly float flash;
    private readonly Vector3 normalX;
    private readonly Vector3 normalY;
    private readonly Vector3 normalZ;

    public VertexShade(in Matrix4x4 toWorld, in Paint paint)
    {
        (tint, shading, flash) = (Unsafe.BitCast<Color, Vector4>(paint.Tint), paint.Shading, paint.Flash);
        if (shading != Shading.Lit)
            return;

        // Cross products of the axes keep normals square to their faces under an uneven scale.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var side = Vector3.Dot(x, Vector3.Cross(y, z)) < 0 ? -1 : 1;
        normalX = Vector3.Cross(y, z) * side;
        normalY = Vector3.Cross(z, x) * side;
        normalZ = Vector3.Cross(x, y) * side;
    }

    /// <summary>Premultiplied, so that a glow is simply a colour with no alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 ColorOf(in Vertex vertex)
    {
        var color = Unsafe.BitCast<Color, Vector4>(vertex.Color) * tint;
        var rgb = color.AsVector3();
        if (shading == Shading.Lit)
        {
            var normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            rgb = Vector3.Lerp(Sunlight.On(rgb, normal), Vector3.One, flash);
        }
        else if (shading == Shading.Grey)
        {
            rgb = new(Vector3.Dot(rgb, Color.Luma));
        }
        return new(rgb * color.W, shading == Shading.Glow ? 0 : color.W);
    }
}
