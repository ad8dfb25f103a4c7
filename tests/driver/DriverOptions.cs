namespace Cubefall.Driver;

/// <summary>The outside world as a driven game finds it at its start.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
    public string Locale { get; init; } = "en-US";
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>In real time, which the driver's clock does not hurry.</summary>
    public TimeSpan NetworkPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A data folder that outlives the run, to start again on. By default each run has its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How the files of the data folder are read and changed; a test may make it fail.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>Where the servers are. By default there are none.</summary>
    public HostSettings HostSettings { get; init; } = new();

    /// <summary>The program's own host, with its cards, in place of the <see cref="FakeHost"/>.</summary>
    public bool UsesDesktopHost { get; init; }

    public string ShippedFolder { get; init; } = GameContent.ShippedFolder;

    /// <summary>In place of the game's own content.</summary>
    public ResourceLibrary? Resources { get; init; }
}
