namespace Cubefall.Engine;

/// <summary>One character, placed.</summary>
/// <param name="Character">A Unicode code point.</param>
/// <param name="Origin">The left end of its baseline, in the text's own space (y up).</param>
public readonly record struct Glyph(Font Font, int Character, Vector2 Origin, Color Color);
