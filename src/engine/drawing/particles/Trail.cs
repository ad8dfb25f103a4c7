namespace Cubefall.Engine;

/// <summary>Remembers where a moving source was at each of its living bursts.</summary>
internal sealed class Trail
{
    private Vector3[] origins = [];
    private Vector3 lastPlace;
    private long lastBurst;

    public void Forget() => lastBurst = -1;

    /// <summary>Spreads the bursts that are new since the last call along the way that the source has come.</summary>
    public void Follow(Vector3 place, long first, long last)
    {
        if (last - first >= origins.Length)
            Grow(first, room: (int)(last - first + 1) * 2);

        // A pooled object is placed after it is enabled, so there is no way behind it before its first burst.
        var from = lastBurst < 0 ? place : lastPlace;
        for (var burst = Math.Max(first, lastBurst + 1); burst <= last; burst++)
            origins[burst % origins.Length] = Vector3.Lerp(
                from,
                place,
                (float)(burst - lastBurst) / (last - lastBurst)
            );
        (lastPlace, lastBurst) = (place, last);
    }

    public Vector3 OriginOf(long burst) => origins[burst % origins.Length];

    private void Grow(long first, int room)
    {
        var larger = new Vector3[room];
        for (var burst = first; burst <= lastBurst && origins.Length > 0; burst++)
            larger[burst % room] = OriginOf(burst);
        origins = larger;
    }
}
