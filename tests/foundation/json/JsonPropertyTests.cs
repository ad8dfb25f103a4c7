/*
 * Tests the JSON writer and parser against random input made with CsCheck. One property writes
 * random token trees and expects the same tree back, both from compact and from indented text. The
 * other damages valid texts and accepts a result or a JsonException, but no other exception. Trees
 * builds the input for both, and AssertSame decides what counts as the same after a round trip.
 */
using CsCheck;
using RIdezuv.Data.Json;

namespace Cubefall.Foundation.Tests;

public class JsonPropertyTests
{
    /// <summary>
    /// Up to eight characters, with quotes, backslashes, control characters and others that matter
    /// in JSON mixed in far more often than chance would bring them.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.String[
        Gen.OneOf(Gen.Char, Gen.Char["\"'\\/\0\n u*"]),
        0,
        8
    ];

    /// <summary>
    /// Floats and doubles are also made from raw bits, which reaches NaN, the infinities and
    /// subnormal numbers. The last group makes sure that the extremes turn up.
    /// </summary>
    private static readonly Gen<JToken> Scalars = Gen.OneOf(
        Texts.Select(text => (JToken)text),
        Gen.Int.Select(number => (JToken)number),
        Gen.Long.Select(number => (JToken)number),
        Gen.UInt.Select(bits => (JToken)BitConverter.UInt32BitsToSingle(bits)),
        Gen.ULong.Select(bits => (JToken)BitConverter.UInt64BitsToDouble(bits)),
        Gen.Double.Select(number => (JToken)number),
        Gen.OneOf<object?>(true, false, null, double.MinValue, double.Epsilon, float.MaxValue, float.NaN)
            .Select(JToken.Create)
    );

    [Fact]
    public void Whatever_is_written_is_read_back() =>
        Trees(depth: 3)
            .Sample(
                tree =>
                {
                    // Compact text must be printable ASCII, from space to tilde. The indented form
                    // has line breaks and tabs, so it is not held to this.
                    Assert.Matches("^[ -~]*$", tree.ToString());
                    AssertSame(tree, JToken.Parse(tree.ToString())!);
                    AssertSame(tree, JToken.Parse(tree.ToFormatString())!);
                },
                iter: 2000
            );

    [Fact]
    public void A_damaged_text_gives_a_tree_or_a_JSON_error() =>
        Gen.Select(
                Trees(depth: 2),
                Gen.Int[0, 999],
                Gen.Int[0, 20],
                Gen.String[Gen.Char["{}[]\"',:\\/*-+.eE09utfn \0\uFFFF"], 0, 6]
            )
            .Select((tree, at, cut, junk) => Splice(tree.ToString(), at, cut, junk))
            .Sample(
                text => Record.Exception(() => JToken.Parse(text)) is null or JsonException,
                iter: 20_000
            );

    /// <summary>
    /// The root is a container at each depth, because a bare value does not parse to a token. Depth
    /// 0 gives one container of scalars, so depth 3 nests up to four.
    /// </summary>
    private static Gen<JToken> Trees(int depth)
    {
        var children = depth == 0 ? Scalars : Gen.OneOf(Scalars, Trees(depth - 1));
        return Gen.OneOf(
            children.Array[0, 4].Select(JToken.Create),
            Gen.Select(Texts, children).Array[0, 4].Select(ToObject)
        );
    }

    private static JToken ToObject((string Name, JToken Value)[] members)
    {
        var json = new JObject();
        // Random names can repeat. Assigning through the indexer lets the later value replace the
        // earlier one.
        foreach (var (name, value) in members)
            json[name] = value;
        return json;
    }

    private static string Splice(string text, int at, int cut, string junk)
    {
        // The text has at least its two brackets, so the remainder is defined. With "[1,2]", at 7,
        // cut 2 and junk "x", the position becomes 2 and the result is "[1x]".
        at %= text.Length;
        return text[..at] + junk + text[Math.Min(at + cut, text.Length)..];
    }

    private static void AssertSame(JToken written, JToken read)
    {
        switch (written)
        {
            case JCollection children:
                // The counts must be compared first, because Zip stops at the shorter side and
                // would hide lost children.
                Assert.Equal((written.Type, written.Count), (read.Type, read.Count));
                Assert.Equal(written.GetObject()?.Keys, read.GetObject()?.Keys);
                foreach (var (child, readChild) in children.Zip(read.AsCollection()))
                    AssertSame(child, readChild);
                break;
            // JSON has no NaN or infinity. The writer puts null in their place.
            case JFloat or JDouble when !double.IsFinite(written.AsDouble()):
                Assert.True(read.IsNull);
                break;
            case JFloat or JDouble:
                // A float is written with about seven digits, and a double with a short text may
                // come back as a float. The tolerance is relative to the value: 2000 read as a
                // float may differ by 0.002.
                var precision = written is JFloat || read is JFloat ? 1e-6 : 1e-14;
                Assert.Equal(written.AsDouble(), read.AsDouble(), Math.Abs(written.AsDouble()) * precision);
                break;
            // A long that fits an int comes back as an int token, and tokens of different kinds
            // are never equal, so the plain values are compared.
            case JLong:
                Assert.Equal(written.AsLong(), read.AsLong());
                break;
            default:
                Assert.Equal(written, read);
                break;
        }
    }
}
