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
    /// Every member that can be read. Damage costs the member that holds it, and a break in the text the members
    /// after it.
    /// </summary>
    /// <param name="fault">What was damaged, or none when all of it was read.</param>
    public static Dictionary<string, string> Read(byte[] bytes, out string? fault)
    {
        var read = new Dictionary<string, string>();
        fault = null;
        // Nesting is no break in the text: a member nested deep is passed over whole, as far as the file goes.
        var reader = new Utf8JsonReader(
            Unmarked(bytes),
            new JsonReaderOptions { MaxDepth = bytes.Length + 1 }
        );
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
            // What follows the object is damage too, though it costs no member.
            if (reader.Read())
                throw new JsonException("Something follows the store's object.");
        }
        catch (JsonException failure)
        {
            fault ??= failure.Message;
        }
        return read;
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
