namespace Cubefall.Engine;

/// <summary>All that the outside world gives a <see cref="World"/>. The program and the tests each make one.</summary>
public sealed record Platform
{
    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }
    public required IScreen Screen { get; init; }
    public required IDevice Device { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>How long a server may stay silent before its request fails.</summary>
    public TimeSpan NetworkPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How requests reach their servers; with none, over the system's network.</summary>
    public Network? Network { get; init; }

    /// <summary>The built-in resources.</summary>
    public required ResourceLibrary Resources { get; init; }

    /// <summary>The folder of the read-only files that are shipped beside the resources.</summary>
    public required string ShippedFolder { get; init; }

    /// <summary>The folder in which the game keeps its files between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>How those files are read and changed.</summary>
    public Disk Disk { get; init; } = new();
}
