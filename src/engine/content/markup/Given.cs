namespace Cubefall.Engine;

/// <summary>The value of an attribute, or one for the placeholders of a file.</summary>
/// <param name="Trace">
/// For a value that came from another element, the places it was written and handed on at; a fault in it is more
/// likely there than where it is used. It has no default, so that a value made from bare text says that it has none.
/// </param>
internal readonly record struct Given(string Text, Trace? Trace);
