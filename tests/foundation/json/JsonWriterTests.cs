/*
 * Checks the text JsonWriter produces and the calls it refuses. Values go through tokens, whose
 * ToString and ToFormatString give compact and indented text. The order of calls is tested on the
 * writer directly: Call turns a short string into a series of writer calls, one per character, so
 * a whole sequence fits in a test row.
 */
using RIdezuv.Data.Json;

namespace Cubefall.Foundation.Tests;

public class JsonWriterTests
{
    [Theory]
    [InlineData(2000d, "2000.0")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(999999999999999d, "999999999999999.0")]
    [InlineData(1e15, "1E+15")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(double.MaxValue, "1.7976931348623157E+308")]
    [InlineData(double.NaN, "null")]
    [InlineData(float.NegativeInfinity, "null")]
    [InlineData("a/b\v世\u007f\\", @"""a/b\u000B\u4E16\u007F\\""")]
    public void Values_are_written_as_ASCII_in_any_culture(object value, string expected)
    {
        using var culture = new DecimalComma();

        Assert.Equal($"[{expected}]", new JArray { JToken.Create(value) }.ToString());
    }

    /// <summary>
    /// An empty container still has its closing bracket on a new line, as c shows.
    /// </summary>
    [Fact]
    public void Indented_text_has_an_item_on_each_line() =>
        Assert.Equal(
            "{\n\t\"a\": 1,\n\t\"b\": [\n\t\t1,\n\t\t2\n\t],\n\t\"c\": {\n\t}\n}",
            JToken.Parse("{'a':1,'b':[1,2],'c':{}}")!.ToFormatString()
        );

    /// <summary>
    /// Rows hold the calls before, the misplaced call, the calls after, the final text and the
    /// message. In the fifth row a property still waits for its value, so the object cannot close
    /// until 1 is written.
    /// </summary>
    [Theory]
    [InlineData("", '1', "[]", "[]", "Can't add a value here")]
    [InlineData("{", '1', "n1}", """{"n":1}""", "Can't add a value here")]
    [InlineData("{", '[', "}", "{}", "Expected a property")]
    [InlineData("{", ']', "}", "{}", "Can't close an array here")]
    [InlineData("{n", '}', "1}", """{"n":1}""", "Can't close an object here")]
    [InlineData("[", 'n', "1]", "[1]", "Can't add a property here")]
    [InlineData("[]", '[', "", "[]", "A complete JSON symbol has already been written")]
    public void A_misplaced_call_is_refused_and_leaves_no_trace(
        string before,
        char misplaced,
        string after,
        string text,
        string message
    )
    {
        var writer = new JsonWriter();

        Call(writer, before);
        Assert.Equal(message, Assert.Throws<JsonException>(() => Call(writer, $"{misplaced}")).Message);
        // Going on after the refusal proves that neither the text nor the writer's state has
        // changed.
        Call(writer, after);

        Assert.Equal(text, writer.ToString());
    }

    [Fact]
    public void Without_validation_anything_is_written_as_called()
    {
        var writer = new JsonWriter { Validate = false };

        Call(writer, "1[]{}]");

        // Commas are still put between values. Just the checks are gone, so the last bracket is
        // written with no array open.
        Assert.Equal("1,[],{}]", writer.ToString());
    }

    /// <summary>
    /// The letter n writes a property named n, and characters without a case of their own write the
    /// number 1.
    /// </summary>
    private static void Call(JsonWriter writer, string calls)
    {
        foreach (var call in calls)
        {
            Action write = call switch
            {
                '{' => writer.WriteObjectStart,
                '}' => writer.WriteObjectEnd,
                '[' => writer.WriteArrayStart,
                ']' => writer.WriteArrayEnd,
                'n' => () => writer.WritePropertyName("n"),
                _ => () => writer.Write(1),
            };
            write();
        }
    }
}
