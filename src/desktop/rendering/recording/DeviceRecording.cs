using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>
/// All that one frame handed the device, in order, with copies of its vertices and indices. Handed to the device
/// again, it costs what the frame cost the device and nothing of our own work, so the two tell how much is ours.
/// Textures are kept as they are: a frame in which the atlas was emptied is drawn again with what it holds at the
/// end, at the same cost.
/// </summary>
internal sealed class DeviceRecording
{
    private readonly List<DeviceCall> calls = [];
    private BatchVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;
    private long copyingTicks;

    public ReadOnlySpan<DeviceCall> Calls => CollectionsMarshal.AsSpan(calls);

    /// <summary>What copying the vertices and indices added to the frame, which is no part of its own cost.</summary>
    public TimeSpan CopyingTime => Stopwatch.GetElapsedTime(0, copyingTicks);

    public void Restart()
    {
        calls.Clear();
        vertexCount = indexCount = 0;
        copyingTicks = 0;
    }

    public void Add(in DeviceCall call) => calls.Add(call);

    /// <summary>The batch fills its arrays again after the call, so they are copied.</summary>
    public void AddDraw(in DrawState state, ArraySegment<BatchVertex> drawn, ArraySegment<int> drawnIndices)
    {
        var begun = Stopwatch.GetTimestamp();
        calls.Add(
            new(DeviceCall.Kind.Draw)
            {
                State = state,
                Vertices = Keep(drawn, ref vertices, ref vertexCount),
                Indices = Keep(drawnIndices, ref indices, ref indexCount),
            }
        );
        copyingTicks += Stopwatch.GetTimestamp() - begun;
    }

    private static ArraySegment<T> Keep<T>(ArraySegment<T> items, ref T[] store, ref int used)
    {
        // The calls before keep the full array they were copied into, and the rest go into a larger one.
        if (used + items.Count > store.Length)
            (store, used) = (new T[Math.Max(2 * store.Length, items.Count)], 0);
        var kept = new ArraySegment<T>(store, used, items.Count);
        items.AsSpan().CopyTo(kept);
        used += items.Count;
        return kept;
    }
}
