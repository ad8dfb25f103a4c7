namespace Cubefall.Engine;

/// <summary>A stretch of letters, up to but without <paramref name="End"/>.</summary>
/// <param name="Width">For a font size of 1.</param>
/// <param name="CutsWord">It ends inside a word that is wider than any line.</param>
internal readonly record struct Line(int Start, int End, float Width, bool CutsWord = false);
