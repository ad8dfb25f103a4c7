using Microsoft.Xna.Framework.Graphics;

namespace Cubefall.Desktop;

/// <summary>One thing that a frame asked of the device, and what it gave it. The kind says which of the rest count.</summary>
internal readonly record struct DeviceCall(DeviceCall.Kind What)
{
    public enum Kind
    {
        Clear,
        ClearDepth,
        Look,
        Draw,
        StartDrawing,
    }

    /// <summary>What a whole clear leaves.</summary>
    public Color Background { get; init; }

    /// <summary>What a clear of depth empties besides.</summary>
    public ClearOptions Buffers { get; init; }

    public Matrix4x4 ViewProjection { get; init; }

    public DrawState State { get; init; }

    public ArraySegment<BatchVertex> Vertices { get; init; }

    public ArraySegment<int> Indices { get; init; }
}
