namespace Cubefall.Engine;

/// <summary>How much of its way a shape had gone when it met another, and which way that one's surface faces.</summary>
internal readonly record struct Touch(float Share, Vector3 Normal);
