namespace RIdezuv.Data.Json;

/// <summary>
/// Where a state's handler leaves its verdict on a character. Each move gives true, for "accepted", so that
/// a handler reads as a table of characters and moves.
/// </summary>
internal sealed class FsmContext(Lexer lexer)
{
    public Lexer L { get; } = lexer;

    /// <summary>The handler finished a token.</summary>
    public bool Return { get; set; }

    public LexerState NextState { get; private set; } = LexerState.BetweenTokens;

    /// <summary>The kind of quoted text to go back to after an escape.</summary>
    public LexerState StateStack { get; private set; }

    public bool Go(LexerState next)
    {
        NextState = next;
        return true;
    }

    public bool Collect(int character, LexerState next)
    {
        L.Collect((char)character);
        return Go(next);
    }

    public bool Emit(LexerState next)
    {
        Return = true;
        return Go(next);
    }

    /// <summary>Finishes a token at a character that belongs to the next one.</summary>
    public bool EmitBefore(int character, LexerState next)
    {
        L.PushBack(character);
        return Emit(next);
    }

    public bool BeginEscape(LexerState text)
    {
        StateStack = text;
        return Go(LexerState.Backslash);
    }
}
