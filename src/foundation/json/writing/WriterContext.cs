namespace RIdezuv.Data.Json;

/// <summary>An open object or array of the writer, or the root around them.</summary>
internal sealed class WriterContext
{
    public bool InArray { get; init; }

    public bool InObject { get; init; }

    /// <summary>How many names or elements have been begun here.</summary>
    public int Count { get; set; }

    /// <summary>A name has been written and its value is due.</summary>
    public bool ExpectingValue { get; set; }

    private bool ExpectingName => InObject && !ExpectingValue;

    /// <summary>Why the call would not give well-formed JSON here; null when it would.</summary>
    public string? Objection(Condition call) =>
        call switch
        {
            Condition.InArray when !InArray => "Can't close an array here",
            Condition.InObject when !ExpectingName => "Can't close an object here",
            Condition.NotAProperty when ExpectingName => "Expected a property",
            Condition.Property when !ExpectingName => "Can't add a property here",
            Condition.Value when !InArray && !(InObject && ExpectingValue) => "Can't add a value here",
            _ => null,
        };
}
