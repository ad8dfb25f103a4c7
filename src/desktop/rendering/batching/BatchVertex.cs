/*
 * Packs a shaded vertex into the 24 bytes that the pipeline hands to the device, squeezing its
 * colour from four floats to four bytes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>A vertex as the graphics card takes it: in world space, with its final, premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct BatchVertex(Vector3 position, Vector4 color, Vector2 uv)
{
    /// <summary>
    /// The fields must keep this order and size: position at byte 0, colour at 12, uv at 16.
    /// </summary>
    public static readonly VertexDeclaration Layout = VertexPositionColorTexture.VertexDeclaration;

    public readonly Vector3 Position = position;
    public readonly uint Color = Pack(color);
    public readonly Vector2 Uv = uv;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        // Adding a half makes the later truncation round to nearest: 0.5 gives 127.5, then 128.
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        // After the clamp each whole number fits its lowest byte, so these four hold everything, X
        // first.
        var lowBytes = Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return Vector128.Shuffle(whole, lowBytes).AsUInt32().ToScalar();
    }
}
