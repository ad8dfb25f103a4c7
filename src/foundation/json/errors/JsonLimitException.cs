namespace RIdezuv.Data.Json;

/// <summary>
/// A well-formed value that the reader cannot hold: a number beyond every double, or nesting deeper than
/// <see cref="JsonReader.MaxDepth"/>. The reader has passed the whole value, so reading can go on after it.
/// </summary>
public sealed class JsonLimitException : JsonException
{
    /// <summary>A number's text is shortened to this in the message, so that a log line stays readable.</summary>
    private const int ShownCharacters = 20;

    private JsonLimitException(string message, int line, int column)
        : base(message) => (Line, Column) = (line, column);

    /// <summary>The line where the value starts, from 1.</summary>
    public int Line { get; }

    /// <summary>The column where the value starts, from 1, in UTF-16 code units.</summary>
    public int Column { get; }

    internal static JsonLimitException TooLarge(string number, int line, int column)
    {
        var shown = number.Length > ShownCharacters ? $"{number[..ShownCharacters]}…" : number;
        return new(
            $"The number '{shown}' at line {line}, column {column} is too large to hold",
            line,
            column
        );
    }

    internal static JsonLimitException NestedTooDeeply(int line, int column) =>
        new(
            $"JSON nests deeper than {JsonReader.MaxDepth} levels at line {line}, column {column}",
            line,
            column
        );
}
