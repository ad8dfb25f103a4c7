namespace Cubefall.Driver;

/// <summary>What a <see cref="FailingDisk"/> counts, and can fail.</summary>
public enum DiskOperation
{
    Read,
    Write,
    Rename,
    Delete,
}
