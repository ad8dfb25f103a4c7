namespace Cubefall.Engine.Synthesis;

/// <summary>Its start and end are counted in bars.</summary>
internal sealed record Note(Pitch Pitch, double Start, double End);
