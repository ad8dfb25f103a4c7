using System.Text;

namespace RIdezuv.Data.Json;

/// <summary>Cuts JSON text into tokens, by the rules in <see cref="LexerRules"/>.</summary>
public sealed class Lexer
{
    internal const int End = -1;

    private readonly TextReader source;
    private readonly FsmContext context;
    private readonly StringBuilder collected = new(128);
    private int character;
    private int? pushedBack;

    public Lexer(TextReader source)
    {
        this.source = source;
        context = new FsmContext(this);
    }

    public bool AllowComments { get; set; } = true;

    public bool AllowSingleQuotedStrings { get; set; } = true;

    public bool EndOfInput { get; private set; }

    /// <summary>A punctuation mark's character code, or a <see cref="ParserToken"/>.</summary>
    public int Token { get; private set; }

    /// <summary>The characters of the last number or text.</summary>
    public string StringValue { get; private set; } = "";

    /// <summary>Finds the next token. One that the end of the input cuts short does not count.</summary>
    public bool NextToken()
    {
        LexerRules.Rule rule;
        context.Return = false;
        do
        {
            rule = LexerRules.For(context.NextState);
            if (!rule.Accepts(context, ReadCharacter()))
                throw new JsonException(character);
            if (EndOfInput)
                return false;
        } while (!context.Return);

        StringValue = collected.ToString();
        collected.Clear();
        // The grammar knows one kind of quote.
        var mark = character == '\'' ? '"' : character;
        Token = rule.Emits == ParserToken.Char ? mark : (int)rule.Emits;
        return true;
    }

    internal int ReadCharacter()
    {
        character = pushedBack ?? source.Read();
        pushedBack = null;
        EndOfInput |= character == End;
        return character;
    }

    internal void PushBack(int next) => pushedBack = next;

    internal void Collect(char part) => collected.Append(part);
}
