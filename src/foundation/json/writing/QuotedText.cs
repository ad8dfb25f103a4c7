namespace RIdezuv.Data.Json;

/// <summary>Writes a text in quotes, as printable ASCII, so that no encoding on its way can harm it.</summary>
internal static class QuotedText
{
    public static void Write(TextWriter sink, string text)
    {
        sink.Write('"');
        foreach (var unit in text)
        {
            if (Escape(unit) is { } escape)
                sink.Write(escape);
            else
                sink.Write(unit);
        }
        sink.Write('"');
    }

    private static string? Escape(char unit) =>
        unit switch
        {
            '\b' => @"\b",
            '\t' => @"\t",
            '\n' => @"\n",
            '\f' => @"\f",
            '\r' => @"\r",
            '"' => "\\\"",
            '\\' => @"\\",
            < ' ' or > '~' => $@"\u{(int)unit:X4}",
            _ => null,
        };
}
