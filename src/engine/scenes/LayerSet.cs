/*
 * Holds a set of layers as a 64-bit mask, one bit per layer index.
 */
namespace Cubefall.Engine;

public readonly record struct LayerSet(ulong Bits)
{
    /// <summary>
    /// A ulong shift wraps, so index 64 would land on bit 0.
    /// </summary>
    public const int Capacity = 64;

    public static readonly LayerSet All = new(ulong.MaxValue);

    public static LayerSet Of(params IEnumerable<Layer> layers) =>
        new(layers.Aggregate(0UL, (bits, layer) => bits | 1UL << layer.Index));

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
