/*
 * Runs JsonMapper both ways, from objects to JSON text and back, on small private types declared
 * at the end of the class. Many tests write a value, read the text back and compare, so a fault on
 * either side shows. Converters are registered through static methods and outlive the test that
 * adds them. Dispose, which xUnit calls after each test, therefore removes them before the next
 * one runs.
 */
using RIdezuv.Data.Json;

namespace Cubefall.Foundation.Tests;

public sealed class JsonMapperTests : IDisposable
{
    public void Dispose()
    {
        JsonMapper.UnregisterExporters();
        JsonMapper.UnregisterImporters();
    }

    [Fact]
    public void An_object_is_written_properties_first_and_read_back()
    {
        // Name and Twice are properties and come before the fields, although the class declares
        // the fields first. Twice is 7 * 2 = 14 and has no setter, so reading has to pass over it.
        // Secret is set to 1 but must not appear.
        const string json =
            """{"Name":"Ann","Twice":14,"Level":7,"Seen":"03/07/2024 14:05:09","Bench":[1,null],"Wins":{"Monday":[2]}}""";
        var player = new Player
        {
            Name = "Ann",
            Level = 7,
            Secret = 1,
            Seen = new DateTime(2024, 3, 7, 14, 5, 9),
            Bench = [1, null],
            Wins = new() { [DayOfWeek.Monday] = [2] },
        };

        Assert.Equal(json, JsonMapper.ToJson(player));
        // Player has no value equality, so the object read back is compared through the text it
        // gives when written again.
        Assert.Equal(json, JsonMapper.ToJson(JsonMapper.ToObject<Player>(json)!));
    }

    [Fact]
    public void Numbers_come_back_as_they_were()
    {
        // With a decimal comma, 0.1 written by the current culture would become 0,1, which a JSON
        // array reads as two numbers.
        using var culture = new DecimalComma();

        AssertRoundTrip(0.1f, 3e30f);
        AssertRoundTrip(0.1, 123456.789012, 1e300);
        AssertRoundTrip(0.1m, 5m, 1234567890.123456789012345678m, decimal.MaxValue);
        AssertRoundTrip(1UL, 5_000_000_000UL, ulong.MaxValue);
        // Below does not fit an int, and 9 has no named member, so the enum has to travel by its
        // long value.
        AssertRoundTrip(Wide.Below, (Wide)9);
    }

    [Fact]
    public void Unknown_and_ignored_members_are_skipped_unless_the_reader_is_strict()
    {
        // The unknown x holds a Level of its own. Skipping must swallow that whole nested value,
        // so that Level ends as 2.
        const string json = "{'x':{'Level':[1,{}]},'Secret':5,'Level':2}";

        Assert.True(JsonMapper.ToObject<Player>(json) is { Level: 2, Secret: 0 });
        var strict = new JsonReader(json) { SkipNonMembers = false };
        Assert.EndsWith(
            "doesn't have the property 'x'",
            Assert.Throws<JsonException>(() => JsonMapper.ToObject<Player>(strict)).Message
        );
    }

    [Theory]
    [InlineData("{'Level':null}", "Can't assign null to an Instance of type System.Byte")]
    [InlineData("{'Level':'a'}", "Can't assign value 'a' (type System.String) to type System.Byte")]
    [InlineData("{'Name':[]}", "Type System.String can't act as an array")]
    public void A_value_of_the_wrong_shape_is_refused(string json, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => JsonMapper.ToObject<Player>(json)).Message);

    [Fact]
    public void A_number_beyond_its_member_overflows()
    {
        // A byte ends at 255 and a float near 3.4e38, so both numbers are valid JSON that the
        // element type cannot hold.
        Assert.Throws<OverflowException>(() => JsonMapper.ToObject<byte[]>("[300]"));
        Assert.Throws<OverflowException>(() => JsonMapper.ToObject<float[]>("[1e39]"));
    }

    [Fact]
    public void Reading_and_writing_stop_at_the_same_depth()
    {
        static string Nested(int levels) => new string('[', levels) + new string(']', levels);
        var deepest = JsonMapper.ToObject<Nest>(Nested(101))!;

        Assert.Equal(Nested(101), JsonMapper.ToJson(deepest));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<Nest>(Nested(102)));
        // Wrapping the 101 levels in one more list makes 102, the depth that reading refused
        // above.
        Assert.Throws<JsonException>(() => JsonMapper.ToJson(new Nest { deepest }, pretty: true));
        Assert.Equal("[\n]", JsonMapper.ToJson(new Nest(), pretty: true));
    }

    [Fact]
    public void Custom_converters_win_over_the_built_in_ones_until_removed()
    {
        // The byte 1 becomes the text of a one-element int array, "[0]", written as a string.
        // ToJson runs here inside another ToJson, so the inner call must not disturb the outer
        // one's output.
        JsonMapper.RegisterExporter<byte>((value, writer) => writer.Write(JsonMapper.ToJson(new int[value])));
        JsonMapper.RegisterImporter<int, byte>(number => (byte)(number + 1));

        Assert.Equal("""["[0]"]""", JsonMapper.ToJson(new byte[] { 1 }));
        Assert.Equal([2], JsonMapper.ToObject<byte[]>("[1]"));

        Dispose();
        AssertRoundTrip<byte>(1);
    }

    private static void AssertRoundTrip<T>(params T[] values) =>
        Assert.Equal(values, JsonMapper.ToObject<T[]>(JsonMapper.ToJson(values)));

    private enum Wide : long
    {
        Below = -5_000_000_000,
    }

    /// <summary>
    /// A list of itself, so the one type can nest to whatever depth the text has.
    /// </summary>
    private sealed class Nest : List<Nest>;

    private sealed class Player
    {
        public byte Level;
        public DateTime Seen;
        public int?[] Bench = [];
        public Dictionary<DayOfWeek, List<long>> Wins = [];

        [JsonIgnore]
        public int Secret;

        public string? Name { get; set; }

        public int Twice => Level * 2;
    }
}
