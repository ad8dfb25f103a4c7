/*
 * Drives the lexer as a state machine with one rule per LexerState. Lexer.NextToken fetches the
 * rule for the context's NextState and hands it a character; the handler collects, moves or emits
 * through FsmContext, and a false result becomes a JsonException. A handler that returns true
 * without a move leaves the state as it was. NextToken repeats this until a handler emits, then
 * takes the token kind from that last rule.
 */
using static RIdezuv.Data.Json.LexerState;

namespace RIdezuv.Data.Json;

/// <summary>The lexer's table: for each state, what it does with a character and which token it can finish.</summary>
internal static class LexerRules
{
    /// <summary>
    /// Emits matters only once Accepts has set the context's Return flag. Char stands for the
    /// character just read, so that one rule can serve all the punctuation marks.
    /// </summary>
    internal readonly record struct Rule(
        Func<FsmContext, int, bool> Accepts,
        ParserToken Emits = ParserToken.None
    );

    /// <summary>
    /// Built once for every state, so a state added to the enum without a case in Build fails at
    /// the first use of this class.
    /// </summary>
    private static readonly Rule[] Rules = [.. Enum.GetValues<LexerState>().Select(Build)];

    /// <summary>
    /// The index is the distance from BetweenTokens, which therefore has to be the lowest state,
    /// with the others following it without gaps or duplicates.
    /// </summary>
    public static Rule For(LexerState state) => Rules[state - BetweenTokens];

    private static Rule Build(LexerState state) =>
        state switch
        {
            BetweenTokens => new(StartToken, ParserToken.Char),

            Minus => new(StartDigits),
            WholeDigits => new(
                (fsm, c) => IsDigit(c) ? fsm.Collect(c, state) : AfterWhole(fsm, c),
                ParserToken.Number
            ),
            LeadingZero => new((fsm, c) => c != Lexer.End && AfterWhole(fsm, c), ParserToken.Number),
            Point => new((fsm, c) => IsDigit(c) && fsm.Collect(c, FractionDigits)),
            FractionDigits => new(
                (fsm, c) => IsDigit(c) ? fsm.Collect(c, state) : AfterFraction(fsm, c),
                ParserToken.Number
            ),
            ExponentMark => new(
                (fsm, c) => (IsDigit(c) || c is '+' or '-') && fsm.Collect(c, ExponentDigits)
            ),
            ExponentDigits => new(
                (fsm, c) => IsDigit(c) ? fsm.Collect(c, state) : EndNumber(fsm, c),
                ParserToken.Number
            ),

            T => Letter('r', Tr),
            Tr => Letter('u', Tru),
            Tru => LastLetter('e', ParserToken.True),
            F => Letter('a', Fa),
            Fa => Letter('l', Fal),
            Fal => Letter('s', Fals),
            Fals => LastLetter('e', ParserToken.False),
            N => Letter('u', Nu),
            Nu => Letter('l', Nul),
            Nul => LastLetter('l', ParserToken.Null),

            DoubleQuoted => Quoted('"', state, DoubleQuotedEnd),
            DoubleQuotedEnd => LastLetter('"', ParserToken.Char),
            SingleQuoted => Quoted('\'', state, SingleQuotedEnd),
            SingleQuotedEnd => LastLetter('\'', ParserToken.Char),
            Backslash => new(Escape),
            UnicodeEscape => new(CodeUnit),

            Slash => new((fsm, c) => c is '*' or '/' && fsm.Go(c == '*' ? BlockComment : LineComment)),
            LineComment => new((fsm, c) => fsm.Go(c == '\n' ? BetweenTokens : state)),
            BlockComment => new((fsm, c) => fsm.Go(c == '*' ? BlockCommentStar : state)),
            BlockCommentStar => new((fsm, c) => c == '*' || fsm.Go(c == '/' ? BetweenTokens : BlockComment)),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

    private static bool StartToken(FsmContext fsm, int c)
    {
        // Any character between tokens may begin one; the last of them does.
        fsm.L.MarkTokenStart();
        // With single quotes or comments switched off, their first character is refused like any
        // stray one. Spaces and the end of the input are accepted without a move.
        return c switch
        {
            ',' or ':' or '[' or ']' or '{' or '}' => fsm.Emit(BetweenTokens),
            '"' => fsm.Emit(DoubleQuoted),
            '\'' => fsm.L.AllowSingleQuotedStrings && fsm.Emit(SingleQuoted),
            '/' => fsm.L.AllowComments && fsm.Go(Slash),
            '-' => fsm.Collect(c, Minus),
            't' => fsm.Go(T),
            'f' => fsm.Go(F),
            'n' => fsm.Go(N),
            _ => c == Lexer.End || IsSpace(c) || StartDigits(fsm, c),
        };
    }

    /// <summary>
    /// Zero gets a state of its own that takes no further digit, so "01" is refused and "0.5"
    /// passes. The Minus state uses this method too, so "-01" fails likewise.
    /// </summary>
    private static bool StartDigits(FsmContext fsm, int c) =>
        IsDigit(c) && fsm.Collect(c, c == '0' ? LeadingZero : WholeDigits);

    /// <summary>
    /// These checks form a chain that only runs forward: point, exponent, end. "1.5e3" passes
    /// through each in turn, while "1.2.3" fails at its second point, since a fraction is followed
    /// by AfterFraction.
    /// </summary>
    private static bool AfterWhole(FsmContext fsm, int c) =>
        c == '.' ? fsm.Collect(c, Point) : AfterFraction(fsm, c);

    private static bool AfterFraction(FsmContext fsm, int c) =>
        c is 'e' or 'E' ? fsm.Collect(c, ExponentMark) : EndNumber(fsm, c);

    /// <summary>
    /// A number has no closing mark, so it is known to be over only when the next character has
    /// been read. That character is pushed back to be read again as a token or space of its own. At
    /// the end of the input nothing is emitted.
    /// </summary>
    private static bool EndNumber(FsmContext fsm, int c) =>
        c == Lexer.End || ((IsSpace(c) || c is ',' or ']' or '}') && fsm.EmitBefore(c, BetweenTokens));

    private static Rule Letter(char letter, LexerState next) => new((fsm, c) => c == letter && fsm.Go(next));

    /// <summary>
    /// Also closes quoted texts: with Char as the token, the lexer reports the quote itself.
    /// </summary>
    private static Rule LastLetter(char letter, ParserToken token) =>
        new((fsm, c) => c == letter && fsm.Emit(BetweenTokens), token);

    /// <summary>
    /// A quoted text makes three tokens, as the grammar demands: quote, CharSeq, quote. The closing
    /// quote first ends the CharSeq and is pushed back, then the end state reads it again as a
    /// mark. The other kind of quote is collected as ordinary text.
    /// </summary>
    private static Rule Quoted(char quote, LexerState inside, LexerState end) =>
        new(
            (fsm, c) =>
                c == quote ? fsm.EmitBefore(c, end)
                : c == '\\' ? fsm.BeginEscape(inside)
                : fsm.Collect(c, inside),
            ParserToken.CharSeq
        );

    /// <summary>
    /// Returns to the kind of quoted text that BeginEscape stored, so the text still ends at the
    /// quote that opened it.
    /// </summary>
    private static bool Escape(FsmContext fsm, int c) =>
        c switch
        {
            '"' or '\'' or '/' or '\\' => fsm.Collect(c, fsm.StateStack),
            'b' => fsm.Collect('\b', fsm.StateStack),
            'f' => fsm.Collect('\f', fsm.StateStack),
            'n' => fsm.Collect('\n', fsm.StateStack),
            'r' => fsm.Collect('\r', fsm.StateStack),
            't' => fsm.Collect('\t', fsm.StateStack),
            'u' => fsm.Go(UnicodeEscape),
            _ => false,
        };

    /// <summary>
    /// Reads the remaining three digits itself instead of returning to NextToken between them. A
    /// surrogate pair is written as two escapes, each adding one UTF-16 unit.
    /// </summary>
    private static bool CodeUnit(FsmContext fsm, int first)
    {
        var unit = 0;
        for (var i = 0; i < 4; i++)
        {
            var c = i == 0 ? first : fsm.L.ReadCharacter();
            // The end of the input is accepted here because NextToken checks for it next and drops
            // the unfinished token; any other character that is not a hex digit is malformed.
            if (!char.IsAsciiHexDigit((char)c))
                return c == Lexer.End;
            // For the digits 00e9 the unit goes 0, 0, 14, then 14 * 16 + 9 = 233.
            unit = unit * 16 + (IsDigit(c) ? c - '0' : char.ToLowerInvariant((char)c) - 'a' + 10);
        }
        return fsm.Collect(unit, fsm.StateStack);
    }

    private static bool IsDigit(int c) => c is >= '0' and <= '9';

    /// <summary>
    /// The range runs from tab to carriage return, so vertical tab and form feed count as space
    /// too.
    /// </summary>
    private static bool IsSpace(int c) => c is ' ' or (>= '\t' and <= '\r');
}
