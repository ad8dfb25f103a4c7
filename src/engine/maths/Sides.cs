namespace Cubefall.Engine;

/// <summary>One distance for each side of a rectangle.</summary>
public readonly record struct Sides(float Left, float Bottom, float Right, float Top);
