namespace RIdezuv.Data.Json;

/// <summary>
/// Reads JSON text as a stream of <see cref="JsonToken"/> events. The outermost value must be an object or
/// an array, and several may follow each other. Comments and single quotes are allowed unless switched off.
/// </summary>
public sealed class JsonReader
{
    /// <summary>Trees are walked by recursion, so unlimited nesting would let a text end the process.</summary>
    public const int MaxDepth = 512;

    private readonly Lexer lexer;
    private readonly Stack<ParserToken> expected = [];
    private TextReader? ownedSource;
    private ParserToken? input;
    private bool inText;
    private int depth;

    public JsonReader(string text)
        : this(new StringReader(text), owned: true) { }

    public JsonReader(TextReader reader, bool owned = false)
    {
        ArgumentNullException.ThrowIfNull(reader);
        lexer = new Lexer(reader);
        ownedSource = owned ? reader : null;
        ExpectNewText();
    }

    public JsonToken Token { get; private set; }

    /// <summary>The name, text, number or boolean that the current token carries.</summary>
    public object? Value { get; private set; }

    public bool EndOfInput { get; private set; }

    /// <summary>The last <see cref="Read"/> completed an outermost value.</summary>
    public bool EndOfJson { get; private set; }

    /// <summary>Whether the object mapper passes over members that its target type lacks.</summary>
    public bool SkipNonMembers { get; set; } = true;

    public bool AllowComments
    {
        get => lexer.AllowComments;
        set => lexer.AllowComments = value;
    }

    public bool AllowSingleQuotedStrings
    {
        get => lexer.AllowSingleQuotedStrings;
        set => lexer.AllowSingleQuotedStrings = value;
    }

    /// <summary>The last number as it was written, with the digits that <see cref="Value"/> has no room for.</summary>
    internal string LastNumberText { get; private set; } = "";

    /// <summary>Advances to the next event; false at the end of the input.</summary>
    public bool Read()
    {
        (Token, Value) = (JsonToken.None, null);
        if (EndOfInput || (input is null && !FetchInput()))
            return false;
        if (EndOfJson)
            ExpectNewText();

        var finished = false;
        while (!finished)
        {
            var symbol = expected.Pop();
            finished = Take(symbol);
            if (symbol != input)
                Expect(Grammar.Expand(symbol, input!.Value));
            else if (!FetchInput() && expected.Peek() != ParserToken.End)
                throw new JsonException("Input doesn't evaluate to proper JSON text");
        }

        EndOfJson = expected.Peek() == ParserToken.End;
        return true;
    }

    public void Close()
    {
        EndOfInput = EndOfJson = true;
        ownedSource?.Dispose();
        ownedSource = null;
    }

    private void ExpectNewText()
    {
        EndOfJson = false;
        expected.Clear();
        Expect([ParserToken.Text, ParserToken.End]);
    }

    private void Expect(ReadOnlySpan<ParserToken> symbols)
    {
        for (var i = symbols.Length - 1; i >= 0; i--)
            if (symbols[i] != ParserToken.Epsilon)
                expected.Push(symbols[i]);
    }

    private bool FetchInput()
    {
        if (lexer.NextToken())
            input = (ParserToken)lexer.Token;
        else
            Close();
        return !EndOfInput;
    }

    /// <summary>Adds what a symbol says to the current event; true when that finishes the event.</summary>
    private bool Take(ParserToken symbol)
    {
        switch (symbol)
        {
            case Grammar.OpenBracket or Grammar.OpenBrace:
                if (++depth > MaxDepth)
                    throw JsonException.NestedTooDeeply();
                Token = symbol == Grammar.OpenBrace ? JsonToken.ObjectStart : JsonToken.ArrayStart;
                return true;
            case Grammar.CloseBracket or Grammar.CloseBrace:
                depth--;
                Token = symbol == Grammar.CloseBrace ? JsonToken.ObjectEnd : JsonToken.ArrayEnd;
                return true;
            case ParserToken.Number:
                LastNumberText = lexer.StringValue;
                (Token, Value) = NumberLiteral.Read(LastNumberText);
                return true;
            case ParserToken.True or ParserToken.False:
                (Token, Value) = (JsonToken.Boolean, symbol == ParserToken.True);
                return true;
            case ParserToken.Null:
                Token = JsonToken.Null;
                return true;
            case ParserToken.Pair:
                Token = JsonToken.PropertyName;
                return false;
            case Grammar.Quote:
                if (Token == JsonToken.None)
                    Token = JsonToken.String;
                inText = !inText;
                return !inText;
            case ParserToken.CharSeq:
                Value = lexer.StringValue;
                return false;
            default:
                return false;
        }
    }
}
