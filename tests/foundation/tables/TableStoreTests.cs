/*
 * Checks that tables loaded from JSON can be read by reader, row or ordinal, and that a malformed
 * document throws and clears what an earlier load left.
 */
using RIdezuv.Data.Json;
using RIdezuv.Data.JsonLiteDB;

namespace Cubefall.Foundation.Tests;

public class TableStoreTests
{
    /// <summary>
    /// The rows are uneven under two columns: the first has a spare cell, the second an explicit
    /// null, the third lacks its name.
    /// </summary>
    private const string Ranks =
        "'Rank':{'Columes':['Id','Name'],'Values':[[1,'Bronze','extra'],[2,null],[3]]}";

    private readonly JsonLiteDB store = new();

    [Fact]
    public void Cells_are_found_by_name_or_position_and_whatever_is_missing_is_null()
    {
        store.Load($"{{{Ranks}}}");
        var table = store["Rank"]!;
        var reader = table.GetReader();

        Assert.Null(reader["Id"]);
        var names = new List<JToken?>();
        while (reader.Read())
            names.Add(reader["Name"]);

        // A null written in the row comes back as a JNull, a cell the row lacks as a plain null.
        Assert.Equal(["Bronze", new JNull(), null], names);
        Assert.Equal("extra", table.GetRow(0)![2].AsString());
        Assert.All(
            new object?[]
            {
                store["rank"],
                reader["Id"],
                table.GetRow(-1),
                table.GetRow(3),
                table.GetValue(0, table.GetColumeOrdinal("id")),
            },
            Assert.Null
        );
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{" + Ranks + ",'Bad':1}")]
    [InlineData("{" + Ranks + ",'Bad':{'Values':[]}}")]
    [InlineData("{" + Ranks + ",'Bad':{'Columes':['a','a'],'Values':[]}}")]
    [InlineData("{" + Ranks + ",'Bad':{'Columes':[],'Values':[1]}}")]
    public void A_malformed_document_raises_and_leaves_no_table(string document)
    {
        // A good table goes in first, so the null below shows that a failed load drops the earlier
        // one as well.
        store.Load($"{{{Ranks}}}");

        Assert.NotNull(Record.Exception(() => store.Load(document)));
        Assert.Null(store["Rank"]);
    }
}
