/*
 * Pins down how the JSON token model behaves when it is read, compared, created, searched by path
 * and merged. Reads come in three strengths: Opt falls back to a default, Get gives null and As
 * throws. Refusal turns the exception of a failed read into its message, so the tests can compare
 * exact texts.
 */
using RIdezuv.Data.Json;

namespace Cubefall.Foundation.Tests;

public class JsonModelTests
{
    [Fact]
    public void A_missing_member_answers_each_strength_of_read_in_its_own_way()
    {
        var json = new JObject();
        // Looking up an absent name gives a None token that remembers the name for its messages.
        // The object stays empty, as the assertion below checks, so a lookup never adds a member.
        var missing = json["x"];

        Assert.Equal((5, null, ""), (missing.OptInt(5), missing.GetInt(), missing.OptString()));
        Assert.Empty(missing.OptArray());
        Assert.Empty(json);
        Assert.Equal("Try to do AsInt() on None token! (name=\"x\")", Refusal(() => missing.AsInt()));
        Assert.Equal("Try to do Count() on None token! (name=\"x\")", Refusal(() => missing.Count));
    }

    [Fact]
    public void Only_lenient_reads_cross_between_texts_and_other_values()
    {
        JToken text = "42",
            number = 7,
            flag = true;

        Assert.Equal((42, null), (text.OptInt(0), text.GetInt()));
        Assert.Equal(("7", null, true), (number.OptString(), number.GetString(), number.OptBool(true)));
        // A flag can be read as text but not as a number, so OptInt returns its default of 3.
        Assert.Equal(("True", 3), (flag.OptString(), flag.OptInt(3)));
        Assert.Equal(7, new JString("4x").OptInt(7));
        // 1e39 is a well-formed number but beyond the range of a float, so the default is used and
        // not infinity.
        Assert.Equal(1, new JString("1e39").OptFloat(1));
        Assert.True(new JString(" TRUE ").OptBool(false));
        Assert.Contains("AsString", Refusal(number.AsString));
    }

    [Fact]
    public void Numbers_wrap_truncate_or_clamp_when_read_as_a_narrower_kind()
    {
        // Read as int, 4294967297 keeps its low 32 bits and gives 1, while -2.7 loses its
        // fraction. The two huge values stop at the int limits and NaN gives 0.
        var numbers = new JArray { (1L << 32) + 1, -2.7, 1e30f, -1e30, double.NaN };

        Assert.Equal([1, -2, int.MaxValue, int.MinValue, 0], numbers.ToArray(number => number.AsInt()));
        Assert.Equal(0.10000000149011612, new JFloat(0.1f).AsDouble());
    }

    [Fact]
    public void Values_are_equal_within_one_kind_and_containers_only_to_themselves()
    {
        static JArray OneOfEach() => new() { 1, 1L, 1f, 1.0, true, "1", new JNull(), new JNone("x") };

        // IndexOf returns the first equal token. If 1 and 1L were equal, the long at position 1
        // would be found at 0 and the sequence 0 to 7 would break.
        Assert.Equal(Enumerable.Range(0, 8), OneOfEach().Select(OneOfEach().IndexOf));
        Assert.False(new JObject() == new JObject());
        Assert.False(new JNull() == null);
    }

    [Fact]
    public void Plain_values_and_sequences_become_tokens()
    {
        var created = JToken.Create(new object?[] { 1, "a", null, new[] { 0.5 } });

        Assert.Equal("""[1,"a",null,[0.5]]""", created.ToString());
        Assert.Equal(
            "Can not cast from System.UInt16 to RIdezuv.Data.Json.JToken!",
            Refusal(() => JToken.Create((ushort)1))
        );
    }

    [Fact]
    public void Paths_lead_through_objects_and_arrays()
    {
        var json = JObject.Parse("{'a':{'b':1},'list':[5,6]}")!;

        Assert.Equal(6, json.Get("list.1").AsInt());
        // The path goes on past the missing x, and the token at its end carries the last name, y.
        Assert.True(json.Get("a.x.y") is JNone { Name: "y" });
        Assert.Contains("Get[string]", Refusal(() => json.Get("list.k")));
        Assert.Equal(
            "Index 7 out of array range! (count=2,name=\"list\")",
            Refusal(() => json.Get("list.7"))
        );
    }

    [Fact]
    public void Merging_layers_containers_and_shares_nothing_with_the_upper_layer()
    {
        // Objects merge by name and arrays by position: 9 replaces 1, k and m end up in one
        // object, and [3] is added at the end. The null in the upper layer replaces the 1 in n.
        var lower = JObject.Parse("{'a':{'x':1},'n':1,'l':[1,{'k':1}]}")!;
        var upper = JObject.Parse("{'a':{'y':2},'l':[9,{'m':2},[3]],'n':null,'o':{}}")!;

        lower.Merge(upper);
        // Changing the upper layer after the merge would show in the lower one if the empty object
        // or the array [3] had been taken over by reference.
        upper["o"]["late"] = 1;
        upper["l"][2][0] = 4;

        Assert.Equal("""{"a":{"x":1,"y":2},"n":null,"l":[9,{"k":1,"m":2},[3]],"o":{}}""", lower.ToString());
    }

    /// <summary>
    /// ThrowsAny also accepts subclasses of JsonException, so a refusal may have a more specific
    /// type.
    /// </summary>
    private static string Refusal(Func<object> read) => Assert.ThrowsAny<JsonException>(read).Message;
}
