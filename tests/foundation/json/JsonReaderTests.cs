/*
 * Covers parsing JSON text, through JToken.Parse and through JsonReader directly. Two kinds of
 * failure are kept apart: malformed text throws JsonException, while a number too large or a
 * nesting too deep throws JsonLimitException with its line and column. If the caller passes a list
 * to Parse, limit faults are collected there and the value reads as null, but malformed text still
 * throws. JObject.OptParse gives an empty object in both cases.
 */
using RIdezuv.Data.Json;

namespace Cubefall.Foundation.Tests;

public class JsonReaderTests
{
    /// <summary>
    /// The null rows hold no object or array: empty text, a comment alone and a bare number. A
    /// stray bracket after the root is ignored. When a name repeats, the last value wins but stays
    /// in the first one's place, so a comes before b.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(" /* only ** a comment */ ", null)]
    [InlineData("1", null)]
    [InlineData("{}]", "{}")]
    [InlineData("/*c*/{'a':'\"\\'' // x\n}", """{"a":"\"'"}""")]
    [InlineData("{'a':1,'b':2,'a':3}", """{"a":3,"b":2}""")]
    [InlineData("[\"\\u00e9\\t\\/\n\",\vtrue,false,null]", """["\u00E9\t/\n",true,false,null]""")]
    public void Accepts(string text, string? expected) =>
        Assert.Equal(expected, JToken.Parse(text)?.ToString());

    [Theory]
    [InlineData("1 ", "Invalid token 'Number' in input string")]
    [InlineData("'a'", "Invalid token '34' in input string")]
    [InlineData("[1,]", "Invalid token '93' in input string")]
    [InlineData("{'a':1,}", "Invalid token '125' in input string")]
    [InlineData("[01]", "Invalid character '1' in input string")]
    [InlineData("[1.]", "Invalid character ']' in input string")]
    [InlineData("[tru]", "Invalid character ']' in input string")]
    [InlineData("['\\x']", "Invalid character 'x' in input string")]
    [InlineData("{} x", "Invalid character 'x' in input string")]
    [InlineData("[0", "Invalid character '\uFFFF' in input string")]
    [InlineData("[1", "Input doesn't evaluate to proper JSON text")]
    [InlineData("{'a':'b", "Input doesn't evaluate to proper JSON text")]
    [InlineData("[1e+]", "Invalid number '1e+' in input string")]
    [InlineData("[1e400 x]", "Invalid character 'x' in input string")]
    public void Rejects(string text, string message)
    {
        // Throws demands the exact type, so a JsonLimitException would not pass here.
        Assert.Equal(message, Assert.Throws<JsonException>(() => JToken.Parse(text)).Message);
        Assert.Empty(JObject.OptParse(text));
        // Passing a list for limit faults does not make the parser any more lenient about
        // malformed text.
        Assert.Equal(message, Assert.Throws<JsonException>(() => JToken.Parse(text, [])).Message);
    }

    public static TheoryData<string, string, int, int> Limits =>
        new()
        {
            { "[1e400]", "The number '1e400' at line 1, column 2 is too large to hold", 1, 2 },
            {
                "{'Coin': // all of them\r\n  -1e400}",
                "The number '-1e400' at line 2, column 3 is too large to hold",
                2,
                3
            },
            {
                $"[{string.Concat(Enumerable.Repeat("1234567890", 40))}]",
                "The number '12345678901234567890…' at line 1, column 2 is too large to hold",
                1,
                2
            },
            { Nested(100_000), "JSON nests deeper than 512 levels at line 1, column 513", 1, 513 },
        };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Rejects_a_value_too_large_or_too_deep_to_hold_with_its_place(
        string text,
        string message,
        int line,
        int column
    )
    {
        var fault = Assert.Throws<JsonLimitException>(() => JToken.Parse(text));

        Assert.Equal((message, line, column), (fault.Message, fault.Line, fault.Column));
        Assert.Empty(JObject.OptParse(text));
    }

    /// <summary>
    /// Rows hold the text, the text expected after parsing and the fault messages in order. In the
    /// second row the object is level 1, so 511 arrays fit inside it. They start at column 9 and
    /// fill up to column 519, which puts the fault at 520. In the third row, the large numbers
    /// inside the part that is too deep add no faults of their own.
    /// </summary>
    public static TheoryData<string, string, string[]> Tolerated =>
        new()
        {
            {
                """{"a":{"Coin":1e400,"Diamond":3},"b":[1,1e400,2]}""",
                """{"a":{"Coin":null,"Diamond":3},"b":[1,null,2]}""",
                [
                    "The number '1e400' at line 1, column 14 is too large to hold",
                    "The number '1e400' at line 1, column 40 is too large to hold",
                ]
            },
            {
                $$"""{"Deep":{{Nested(100_000)}},"Coin":5}""",
                $$"""{"Deep":{{Nested(511, "null")}},"Coin":5}""",
                ["JSON nests deeper than 512 levels at line 1, column 520"]
            },
            {
                Nested(600, """1e400,[[{"a":-1e999}]]"""),
                Nested(512, "null"),
                ["JSON nests deeper than 512 levels at line 1, column 513"]
            },
        };

    [Theory]
    [MemberData(nameof(Tolerated))]
    public void A_value_too_large_or_too_deep_to_hold_can_read_as_null_in_its_place(
        string text,
        string expected,
        string[] faults
    )
    {
        var found = new List<JsonLimitException>();

        Assert.Equal(expected, JToken.Parse(text, found)?.ToString());
        Assert.Equal(faults, found.Select(fault => fault.Message));
    }

    [Fact]
    public void Malformed_text_inside_a_value_too_deep_to_hold_is_still_rejected()
    {
        var found = new List<JsonLimitException>();

        // The limit is passed at level 513, long before the stray comma at level 600. The skipped
        // part is still checked for syntax, and the error leaves the list empty.
        var error = Assert.Throws<JsonException>(() => JToken.Parse(Nested(600, "1,]"), found));

        Assert.Equal("Invalid token '93' in input string", error.Message);
        Assert.Empty(found);
    }

    [Fact]
    public void Reading_goes_on_after_a_value_too_large_or_too_deep_to_hold()
    {
        // The outer array is level 1 and the nested ones start at column 10, so 511 of them end at
        // column 520 and the next is at fault. The 1,200 brackets run to column 1209, and after a
        // comma the last number stands at 1211.
        var reader = new JsonReader($"[1e400,2,{Nested(600)},-1e400]");
        var events = new List<string>();

        while (Next() is { } next)
            events.Add(next);

        Assert.Equal(
            [
                "ArrayStart",
                "fault at 2",
                "Int2",
                .. Enumerable.Repeat("ArrayStart", 511),
                "fault at 521",
                .. Enumerable.Repeat("ArrayEnd", 511),
                "fault at 1211",
                "ArrayEnd.",
            ],
            events
        );

        // Makes one string of each step: token, value, and a dot where a JSON text ends. A fault
        // is an event like the others, since the next Read goes on behind the faulty value. Null
        // ends the loop.
        string? Next()
        {
            try
            {
                return reader.Read() ? $"{reader.Token}{reader.Value}{(reader.EndOfJson ? "." : "")}" : null;
            }
            catch (JsonLimitException fault)
            {
                return $"fault at {fault.Column}";
            }
        }
    }

    /// <summary>
    /// The kind of the expected literal counts as well as its value. 2147483648 is one past int and
    /// becomes a long, 9223372036854775808 is one past long and becomes a double. 0.5 is held as a
    /// float, while 1234567.8 needs a double.
    /// </summary>
    [Theory]
    [InlineData("-0", 0)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("9223372036854775808", 9223372036854775808d)]
    [InlineData("99999999999999999999", 1e20)]
    [InlineData("0.5", 0.5f)]
    [InlineData("-0.001234567", -0.001234567f)]
    [InlineData("12345670.00", 12345670f)]
    [InlineData("1234567.8", 1234567.8)]
    [InlineData("0.0009834753", 0.0009834753)]
    [InlineData("2E+07", 2e7)]
    [InlineData("1e-50", 1e-50)]
    public void A_number_gets_a_kind_that_holds_it_in_any_culture(string text, object expected)
    {
        using var culture = new DecimalComma();

        // The array is needed because a bare number parses to null.
        Assert.Equal(expected, JToken.Parse($"[{text}]")![0].AsValue());
    }

    [Fact]
    public void Nesting_ends_at_the_same_level_for_reading_and_writing()
    {
        var deepest = JToken.Parse(new string('[', 512) + new string(']', 512))!;

        // The writer refuses 513 levels, so the text for the reader is put together by hand.
        Assert.Throws<JsonException>(() => new JArray { deepest }.ToString());
        var text = $"[{deepest}]";
        Assert.Throws<JsonLimitException>(() => JToken.Parse(text));
    }

    [Fact]
    public void Texts_may_follow_each_other_in_one_source()
    {
        // The reader does not stop after the first root. EndOfJson is true at the closing token of
        // both texts, which lets a caller tell where one ends.
        var reader = new JsonReader("{'a':1} []");
        var events = new List<string>();

        while (reader.Read())
            events.Add($"{reader.Token}{reader.Value}{(reader.EndOfJson ? "." : "")}");

        Assert.Equal(
            ["ObjectStart", "PropertyNamea", "Int1", "ObjectEnd.", "ArrayStart", "ArrayEnd."],
            events
        );
    }

    [Fact]
    public void Comments_and_single_quotes_can_be_switched_off()
    {
        // Both settings are on by default, as the other tests rely on. A single Read is enough to
        // be refused, even where the quote stands behind an opening bracket.
        Assert.Throws<JsonException>(() => new JsonReader("/**/[]") { AllowComments = false }.Read());
        Assert.Throws<JsonException>(() =>
            new JsonReader("['']") { AllowSingleQuotedStrings = false }.Read()
        );
    }

    private static string Nested(int depth, string inside = "") =>
        new string('[', depth) + inside + new string(']', depth);
}
