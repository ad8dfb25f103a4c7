namespace Cubefall.Engine;

/// <param name="Cycles">The whole part counts the clip's finished rounds; the fraction is the present one.</param>
public readonly record struct StateProgress(ClipState State, float Cycles);
