namespace Cubefall.Engine;

/// <summary>One character with its font chosen, not yet placed.</summary>
/// <param name="Advance">For a font size of 1.</param>
internal readonly record struct Letter(Font Font, int Character, float Advance)
{
    public Color Color { get; init; }

    public bool IsSpace => Character is ' ' or '\u3000';
    public bool IsLineBreak => Character == '\n';
}
