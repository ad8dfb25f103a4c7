namespace Cubefall.Engine;

/// <summary>The value of an attribute, or one for the placeholders of a file.</summary>
/// <param name="Trace">
/// For a value that came from another file, the places it was written and handed on at, such as
/// "a.xml:4 > b.xml:1"; a fault in it is more likely there than where it is used.
/// </param>
internal readonly record struct Given(string Text, string? Trace = null);
