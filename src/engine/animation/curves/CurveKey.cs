namespace Cubefall.Engine;

/// <summary>A point of a curve, with the tangents (value per unit of time) at which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
