namespace UI;

/// <summary>What a label last showed, so that its text is put together again only when that has changed.</summary>
public struct Watched<T>
    where T : struct, IEquatable<T>
{
    private T? last;

    /// <summary>True the first time, too.</summary>
    public bool ChangesTo(T value)
    {
        if (last is { } before && before.Equals(value))
            return false;
        last = value;
        return true;
    }
}
