namespace Cubefall.Driver;

/// <summary>What the program finds around it. By default: English, no display and no sound device.</summary>
public sealed record Launch
{
    public VirtualDesktop? Desktop { get; init; }
    public string Language { get; init; } = "en_US.UTF-8";
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>A self-contained program, to run in place of the one in <see cref="ProgramFolder"/>.</summary>
    public string? Published { get; init; }

    /// <summary>A file that stands in for the sound device, and is given its samples as 32-bit floats.</summary>
    public string? SoundFile { get; init; }
}
