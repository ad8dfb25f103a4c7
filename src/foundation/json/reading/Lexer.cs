using System.Runtime.CompilerServices;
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
    private int charactersRead;
    private int line = 1;
    private int lineStart;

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

    /// <summary>The line of the last token's first character, from 1.</summary>
    internal int Line { get; private set; }

    /// <summary>The column of the last token's first character, from 1, in UTF-16 code units.</summary>
    internal int Column { get; private set; }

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

    /// <summary>The next character, with the lines counted.</summary>
    // Inlined, since it runs for every character of every table and save.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal int ReadCharacter()
    {
        // A character given back was counted when it was first read, and is never the end.
        if (pushedBack is { } again)
        {
            character = again;
            pushedBack = null;
        }
        else
        {
            character = source.Read();
            charactersRead++;
            // The end, -1, and a line feed lie below nearly every character, so one test passes over both.
            if (character <= '\n')
            {
                if (character == '\n')
                    (line, lineStart) = (line + 1, charactersRead);
                EndOfInput |= character == End;
            }
        }
        return character;
    }

    /// <summary>Takes the character just read as the first of a token, until a later one is.</summary>
    internal void MarkTokenStart() => (Line, Column) = (line, charactersRead - lineStart);

    internal void PushBack(int next) => pushedBack = next;

    internal void Collect(char part) => collected.Append(part);
}
