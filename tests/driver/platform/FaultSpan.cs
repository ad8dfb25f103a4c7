namespace Cubefall.Driver;

/// <summary>How long a <see cref="FailingDisk"/> goes on failing once it has begun.</summary>
public enum FaultSpan
{
    /// <summary>Only that operation fails.</summary>
    Once,

    /// <summary>Every later one of its kind fails too, as on a disk that has filled up.</summary>
    ThatKind,

    /// <summary>Every later operation fails, as if the program had been killed there.</summary>
    Everything,
}
