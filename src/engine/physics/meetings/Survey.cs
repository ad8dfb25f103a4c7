using System.Runtime.InteropServices;

namespace Cubefall.Engine;

/// <summary>Every running volume at one step, sorted into the squares of the ground so that few pairs need a test.</summary>
internal sealed class Survey
{
    private const float SquareSize = 12;

    /// <summary>Squares along a side. The grid wraps around, so it has no edge.</summary>
    private const int Side = 64;

    /// <summary>A volume over more squares than this, such as a floor, is simply tried against all others.</summary>
    private const int MostSquares = 32;

    private readonly List<Sighting> sightings = [];
    private readonly List<Bounds> bounds = [];
    private readonly List<int> large = [];
    private readonly List<int> found = [];

    // Each square is a chain through one list of entries; 0 ends a chain.
    private readonly int[] firstEntries = new int[Side * Side];
    private readonly List<(int Volume, int Next)> entries = [];

    public ReadOnlySpan<Sighting> Volumes => CollectionsMarshal.AsSpan(sightings);

    /// <param name="sweeping">Whether the bodies have just advanced, and their whole way counts.</param>
    public void Take(bool sweeping)
    {
        sightings.Clear();
        bounds.Clear();
        large.Clear();
        entries.Clear();
        entries.Add(default);
        Array.Clear(firstEntries);

        foreach (var volume in Live<Volume>.All)
        {
            var body = volume.FreeBody;
            body?.FollowHand();
            var shape = body is null
                ? volume.ShapeAt(volume.Transform.Position, volume.Transform.Rotation)
                : volume.ShapeAt(sweeping ? body.Position - body.Travel : body.Position, body.Rotation);
            Add(new(volume.Life, shape, sweeping ? body : null, volume.Trigger, volume.HasTriggerStep));
        }
    }

    /// <summary>The volumes that one may meet, by their layers and rough places. Valid until the next call.</summary>
    public ReadOnlySpan<int> Near(int index)
    {
        found.Clear();
        var all = CollectionsMarshal.AsSpan(bounds);
        ref readonly var own = ref all[index];
        if (own.IsLarge)
        {
            for (var other = 0; other < all.Length; other++)
                if (own.MayMeet(all[other]))
                    found.Add(other);
            return CollectionsMarshal.AsSpan(found);
        }

        foreach (var other in large)
            if (own.MayMeet(all[other]))
                found.Add(other);
        for (var x = own.Left; x <= own.Right; x++)
        for (var z = own.Back; z <= own.Front; z++)
        for (var entry = firstEntries[Square(x, z)]; entry != 0; entry = entries[entry].Next)
        {
            ref readonly var other = ref all[entries[entry].Volume];
            // Two volumes may share several squares; only the first of those reports them.
            if (
                own.MayMeet(other)
                && x == Math.Max(own.Left, other.Left)
                && z == Math.Max(own.Back, other.Back)
            )
                found.Add(entries[entry].Volume);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    private static int Square(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    private void Add(in Sighting sighting)
    {
        var index = sightings.Count;
        var own = new Bounds(sighting);
        sightings.Add(sighting);
        bounds.Add(own);
        if (own.IsLarge)
        {
            large.Add(index);
            return;
        }
        for (var x = own.Left; x <= own.Right; x++)
        for (var z = own.Back; z <= own.Front; z++)
        {
            ref var first = ref firstEntries[Square(x, z)];
            entries.Add((index, first));
            first = entries.Count - 1;
        }
    }

    private readonly struct Bounds
    {
        public readonly int Left,
            Right,
            Back,
            Front;
        private readonly Vector3 min,
            max;
        private readonly ulong layer,
            touches;
        private readonly SceneObject owner;

        public Bounds(in Sighting sighting)
        {
            var (start, extent, volume) = (
                sighting.Shape.Centre,
                sighting.Shape.Extent,
                sighting.Life.Volume
            );
            min = Vector3.MinNative(start, start + sighting.Travel) - extent;
            max = Vector3.MaxNative(start, start + sighting.Travel) + extent;
            (Left, Right, Back, Front) = (Line(min.X), Line(max.X), Line(min.Z), Line(max.Z));
            (owner, layer, touches) = (volume.Object, 1UL << volume.Object.Layer.Index, volume.Touches.Bits);
        }

        public bool IsLarge => (Right - Left + 1L) * (Front - Back + 1L) > MostSquares;

        public bool MayMeet(in Bounds other) =>
            (touches & other.layer) != 0
            && (other.touches & layer) != 0
            && Vector3.LessThanOrEqualAll(min, other.max)
            && Vector3.LessThanOrEqualAll(other.min, max)
            && owner != other.owner;

        // Clamped, so that a volume lost in infinity cannot overflow a loop.
        private static int Line(float place) =>
            Math.Clamp((int)MathF.Floor(place / SquareSize), -1 << 20, 1 << 20);
    }
}
