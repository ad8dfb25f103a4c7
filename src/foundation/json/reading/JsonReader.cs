namespace RIdezuv.Data.Json;

/// <summary>
/// Reads JSON text as a stream of <see cref="JsonToken"/> events. The outermost value must be an object or
/// an array, and several may follow each other. Comments and single quotes are allowed unless switched off.
/// A value too large or too deep to hold is reported with its place, and reading can go on after it.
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

    /// <summary>A value that the current event passed over, to be reported once the event is finished.</summary>
    private JsonLimitException? fault;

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
    /// <exception cref="JsonLimitException">
    /// A value that no event can hold came next. It has been passed whole, so the next call goes on after it.
    /// </exception>
    /// <exception cref="JsonException">The text is malformed.</exception>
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
        if (fault is { } passed)
        {
            fault = null;
            throw passed;
        }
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
        if (depth > MaxDepth)
            return Pass(symbol);

        switch (symbol)
        {
            case Grammar.OpenBracket or Grammar.OpenBrace:
                if (++depth > MaxDepth)
                {
                    fault = JsonLimitException.NestedTooDeeply(lexer.Line, lexer.Column);
                    return false;
                }
                Token = symbol == Grammar.OpenBrace ? JsonToken.ObjectStart : JsonToken.ArrayStart;
                return true;
            case Grammar.CloseBracket or Grammar.CloseBrace:
                depth--;
                Token = symbol == Grammar.CloseBrace ? JsonToken.ObjectEnd : JsonToken.ArrayEnd;
                return true;
            case ParserToken.Number:
                LastNumberText = lexer.StringValue;
                if (NumberLiteral.Read(LastNumberText) is { } number)
                    (Token, Value) = number;
                else
                    fault = JsonLimitException.TooLarge(LastNumberText, lexer.Line, lexer.Column);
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

    /// <summary>
    /// Follows the grammar through a value nested too deeply, making no events of it; true once it has closed.
    /// Its numbers are not typed, and its quotes need no counting, since its texts lie wholly inside it.
    /// </summary>
    private bool Pass(ParserToken symbol)
    {
        if (symbol is Grammar.OpenBracket or Grammar.OpenBrace)
            depth++;
        else if (symbol is Grammar.CloseBracket or Grammar.CloseBrace)
            return --depth == MaxDepth;
        return false;
    }
}
