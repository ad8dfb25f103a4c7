namespace RIdezuv.Data.Json;

/// <summary>
/// The symbols of the grammar. They lie above every character code, so that a punctuation mark can stand
/// for itself beside them.
/// </summary>
public enum ParserToken
{
    None = char.MaxValue + 1,

    // What the lexer finds.
    Number,
    True,
    False,
    Null,
    CharSeq,
    Char,

    // What the grammar makes of it.
    Text,
    Object,
    ObjectPrime,
    Pair,
    PairRest,
    Array,
    ArrayPrime,
    Value,
    ValueRest,
    String,
    End,
    Epsilon,
}
