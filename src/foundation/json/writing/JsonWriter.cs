using System.Globalization;
using System.Text;

namespace RIdezuv.Data.Json;

/// <summary>
/// Turns a sequence of calls into JSON text, the same in every culture. While <see cref="Validate"/> is on it
/// refuses any call that would give a text the reader rejects.
/// </summary>
public sealed class JsonWriter
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder? ownBuffer;
    private readonly Stack<WriterContext> open = [];
    private WriterContext context = new();
    private bool hasReachedEnd;
    private bool hasWritten;
    private int indentLevel;

    public JsonWriter()
    {
        ownBuffer = new StringBuilder();
        TextWriter = new StringWriter(ownBuffer);
    }

    public JsonWriter(StringBuilder buffer)
        : this(new StringWriter(buffer)) { }

    public JsonWriter(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        TextWriter = writer;
    }

    public TextWriter TextWriter { get; }

    public bool PrettyPrint { get; set; }

    public bool Validate { get; set; } = true;

    /// <summary>Tabs for each level of nesting.</summary>
    public int IndentValue { get; set; } = 1;

    /// <summary>Makes the writer ready for another text. The indentation and the settings stay.</summary>
    public void Reset()
    {
        hasReachedEnd = hasWritten = false;
        open.Clear();
        context = new WriterContext();
        ownBuffer?.Clear();
    }

    /// <summary>What has been written; empty when the writer was given somewhere else to write.</summary>
    public override string ToString() => ownBuffer?.ToString() ?? "";

    public void WriteObjectStart() => Open('{', new WriterContext { InObject = true });

    public void WriteArrayStart() => Open('[', new WriterContext { InArray = true });

    public void WriteObjectEnd() => Close('}', Condition.InObject);

    public void WriteArrayEnd() => Close(']', Condition.InArray);

    public void WritePropertyName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        BeginItem(Condition.Property);
        QuotedText.Write(TextWriter, name);
        TextWriter.Write(PrettyPrint ? ": " : ":");
        context.ExpectingValue = true;
    }

    public void Write(bool value) => WriteLiteral(value ? "true" : "false");

    public void Write(int value) => WriteLiteral(value.ToString(Invariant));

    public void Write(long value) => WriteLiteral(value.ToString(Invariant));

    public void Write(ulong value) => WriteLiteral(value.ToString(Invariant));

    public void Write(decimal value) => WriteLiteral(value.ToString(Invariant));

    public void Write(float value) =>
        WriteFraction(float.IsFinite(value), NumberText.Format(value, Invariant));

    public void Write(double value) =>
        WriteFraction(double.IsFinite(value), NumberText.Format(value, Invariant));

    public void Write(string? value)
    {
        BeginItem(Condition.Value);
        if (value is null)
            TextWriter.Write("null");
        else
            QuotedText.Write(TextWriter, value);
        context.ExpectingValue = false;
    }

    private void WriteFraction(bool isFinite, string text)
    {
        if (!isFinite)
            Write(null); // JSON has no word for NaN or infinity.
        else
            WriteLiteral(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private void WriteLiteral(string text)
    {
        BeginItem(Condition.Value);
        TextWriter.Write(text);
        context.ExpectingValue = false;
    }

    private void Open(char bracket, WriterContext container)
    {
        if (Validate && open.Count >= JsonReader.MaxDepth)
            throw JsonException.NestedTooDeeply();

        BeginItem(Condition.NotAProperty);
        TextWriter.Write(bracket);
        open.Push(context = container);
        if (PrettyPrint)
            indentLevel++;
    }

    private void Close(char bracket, Condition call)
    {
        Admit(call);
        if (PrettyPrint)
            indentLevel--;
        StartLine();
        TextWriter.Write(bracket);

        open.TryPop(out _);
        if (open.TryPeek(out var enclosing))
        {
            context = enclosing;
            context.ExpectingValue = false;
        }
        else
        {
            hasReachedEnd = true;
        }
    }

    private void BeginItem(Condition call)
    {
        Admit(call);
        if (!context.ExpectingValue && context.Count > 1)
            TextWriter.Write(',');
        StartLine();
    }

    private void Admit(Condition call)
    {
        var objection = hasReachedEnd
            ? "A complete JSON symbol has already been written"
            : context.Objection(call);
        if (Validate && objection is not null)
            throw new JsonException(objection);

        // Only now: a refused call that counted would leave a stray comma before the next item.
        if (!context.ExpectingValue)
            context.Count++;
    }

    /// <summary>In indented text everything starts a line of its own, except a value after its name.</summary>
    private void StartLine()
    {
        if (PrettyPrint && !context.ExpectingValue)
        {
            if (hasWritten)
                TextWriter.Write('\n');
            for (var tab = 0; tab < indentLevel * IndentValue; tab++)
                TextWriter.Write('\t');
        }
        hasWritten = true;
    }
}
