namespace Cubefall.Engine;

/// <summary>What a text says and in which letters, whatever its size and box.</summary>
/// <param name="Color">Of all that no colour tag covers. Its alpha is left to the paint.</param>
/// <param name="Font">Tried before the standard fonts.</param>
internal readonly record struct Wording(string Value, Color Color, bool ReadsTags = true, Font? Font = null);
