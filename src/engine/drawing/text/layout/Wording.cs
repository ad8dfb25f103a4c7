namespace Cubefall.Engine;

/// <summary>What a text says and in which letters, whatever its size and box.</summary>
/// <param name="Color">Of all that no colour tag covers. Opaque: fading is the paint's work, and needs no new layout.</param>
/// <param name="Font">Tried before the standard fonts.</param>
internal readonly record struct Wording(string Value, Color Color, bool ReadsTags = true, Font? Font = null);
