using System.Text;
using System.Text.Json;

namespace Cubefall.Engine;

/// <summary>The settings store's file: one JSON object of texts by name, read member by member.</summary>
internal static class StoreText
{
    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    // Refuses what a JSON writer refuses, such as half a surrogate pair, which would turn every save away.
    private static readonly Encoding Strict = new UTF8Encoding(false, throwOnInvalidBytes: true);

    /// <summary>
    /// Every member that can be read. Damage costs the member that holds it. After a break in the text, such as a
    /// torn stretch, a stray character or a lost comma, the reading picks up again at the next quote, where a name
    /// may begin, and so it keeps every whole member that follows.
    /// </summary>
    /// <param name="fault">What was damaged, or none when all of it was read.</param>
    public static Dictionary<string, string> Read(byte[] bytes, out string? fault)
    {
        var read = new Dictionary<string, string>();
        fault = null;
        // A copy of its own, since the byte before each quote that the reading picks up at becomes an object's start.
        var text = Unmarked(bytes).ToArray();
        var start = 0;
        while (ReadFrom(text.AsSpan(start), read, ref fault) is var broken and >= 0)
        {
            // A lost or torn quote turns names into texts, so the reading picks up at the last quote read, which may as
            // well begin a name, or at the next one; past the quote that it began at, so that a file of breaks is read
            // once through.
            var from = start + Math.Max(broken - 1, 2);
            var quote = from < text.Length ? text.AsSpan(from).IndexOf((byte)'"') : -1;
            if (quote < 0)
                break;
            start = from + quote - 1;
            text[start] = (byte)'{';
        }
        return read;
    }

    /// <summary>The members of the object at the start of the text, as far as they read.</summary>
    /// <returns>Where the text breaks, or -1 when it reads to its end.</returns>
    private static int ReadFrom(ReadOnlySpan<byte> text, Dictionary<string, string> read, ref string? fault)
    {
        // Nesting is no break in the text: a member nested deep is passed over whole, as far as the file goes.
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = text.Length + 1 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no JSON object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = Text(ref reader);
                reader.Read();
                var value = reader.TokenType switch
                {
                    JsonTokenType.String => Text(ref reader),
                    JsonTokenType.True => bool.TrueString,
                    JsonTokenType.False => bool.FalseString,
                    JsonTokenType.Null => "",
                    JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
                    _ => null,
                };
                if (value is null)
                    reader.Skip();
                if (name is not null && value is not null)
                    read[name] = value;
                else
                    fault ??= $"The member \"{name}\" holds no text.";
            }
            // What follows the object is damage too, and may hold members.
            reader.Read();
            return -1;
        }
        catch (JsonException failure)
        {
            fault ??= failure.Message;
            return (int)reader.BytesConsumed;
        }
    }

    /// <summary>The text, or none where it is no valid UTF-8 or UTF-16.</summary>
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            var text = reader.GetString()!;
            Strict.GetByteCount(text);
            return text;
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    // The save's reading takes a byte order mark, and so does the store's.
    private static ReadOnlySpan<byte> Unmarked(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Utf8Mark) ? bytes.AsSpan(Utf8Mark.Length) : bytes;
}
