namespace Cubefall.Engine;

/// <summary>A keyframed animation of an object and its descendants, for a <see cref="ClipPlayer"/>.</summary>
public sealed class Clip : Asset
{
    /// <summary>What it is played by. A clip in a file of its own takes the file's name.</summary>
    public new string Name
    {
        get => base.Name;
        init => base.Name = value;
    }

    public bool Loops { get; init; }

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>In seconds; by default, up to the last key of any track.</summary>
    public float Length
    {
        get => field > 0 ? field : field = Tracks.Select(track => track.EndTime).DefaultIfEmpty().Max();
        init;
    }
}
