namespace RIdezuv.Data.Json;

/// <summary>Where the lexer stands, named after what it read last.</summary>
internal enum LexerState
{
    BetweenTokens = 1,
    Minus,
    WholeDigits,
    LeadingZero,
    Point,
    FractionDigits,
    ExponentMark,
    ExponentDigits,
    T,
    Tr,
    Tru,
    F,
    Fa,
    Fal,
    Fals,
    N,
    Nu,
    Nul,
    DoubleQuoted,
    DoubleQuotedEnd,
    Backslash,
    UnicodeEscape,
    SingleQuoted,
    SingleQuotedEnd,
    Slash,
    LineComment,
    BlockComment,
    BlockCommentStar,
}
