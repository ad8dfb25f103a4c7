namespace Cubefall.Engine;

/// <summary>A kept file that is no regular file, or larger than any that the game writes, and so is damage.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
