/*
 * Holds the productions that JsonReader follows with its stack of expected symbols. The reader
 * pops a symbol and, unless it equals the input token, replaces it with what Expand returns for
 * the pair; a pair without an entry means malformed text. For "[1]", Text becomes Array, then
 * OpenBracket and ArrayPrime, and the bracket then matches the input.
 */
using static RIdezuv.Data.Json.ParserToken;

namespace RIdezuv.Data.Json;

/// <summary>JSON's grammar, as a table that one token of look-ahead is enough for.</summary>
internal static class Grammar
{
    /// <summary>
    /// Punctuation has its character code as its value, just as Lexer.Token reports it, so the
    /// reader's cast needs no mapping. A named ParserToken with the same number would be confused
    /// with the mark.
    /// </summary>
    public const ParserToken Quote = (ParserToken)'"';
    public const ParserToken OpenBrace = (ParserToken)'{';
    public const ParserToken CloseBrace = (ParserToken)'}';
    public const ParserToken OpenBracket = (ParserToken)'[';
    public const ParserToken CloseBracket = (ParserToken)']';
    private const ParserToken Comma = (ParserToken)',';
    private const ParserToken Colon = (ParserToken)':';

    private static readonly Dictionary<(ParserToken Symbol, ParserToken Input), ParserToken[]> Productions =
        Build();

    /// <summary>What a symbol stands for when this input comes next.</summary>
    public static ParserToken[] Expand(ParserToken symbol, ParserToken input) =>
        Productions.GetValueOrDefault((symbol, input)) ?? throw new JsonException(input);

    private static Dictionary<(ParserToken, ParserToken), ParserToken[]> Build()
    {
        var table = new Dictionary<(ParserToken, ParserToken), ParserToken[]>
        {
            // Text has entries for these two openers only, which is why a bare number or string is
            // refused as an outermost value.
            [(ParserToken.Text, OpenBracket)] = [ParserToken.Array],
            [(ParserToken.Text, OpenBrace)] = [ParserToken.Object],

            [(ParserToken.Object, OpenBrace)] = [OpenBrace, ObjectPrime],
            [(ObjectPrime, Quote)] = [Pair, PairRest, CloseBrace],
            [(ObjectPrime, CloseBrace)] = [CloseBrace],
            [(Pair, Quote)] = [ParserToken.String, Colon, Value],
            [(PairRest, Comma)] = [Comma, Pair, PairRest],
            [(PairRest, CloseBrace)] = [Epsilon],

            [(ParserToken.Array, OpenBracket)] = [OpenBracket, ArrayPrime],
            [(ArrayPrime, CloseBracket)] = [CloseBracket],
            [(ValueRest, Comma)] = [Comma, Value, ValueRest],
            [(ValueRest, CloseBracket)] = [Epsilon],

            [(ParserToken.String, Quote)] = [Quote, CharSeq, Quote],
        };

        AddValue(Quote, ParserToken.String);
        AddValue(OpenBracket, ParserToken.Array);
        AddValue(OpenBrace, ParserToken.Object);
        // A literal is a single token, so Value expands to the literal itself, which then matches
        // the input.
        foreach (var literal in new[] { Number, True, False, Null })
            AddValue(literal, literal);
        return table;

        void AddValue(ParserToken start, ParserToken value)
        {
            table[(Value, start)] = [value];
            // ArrayPrime supplies the closing bracket because ValueRest vanishes when it sees one.
            // In "[1,]" the comma demands a Value, which has no entry for the bracket, so the text
            // is refused.
            table[(ArrayPrime, start)] = [Value, ValueRest, CloseBracket];
        }
    }
}
