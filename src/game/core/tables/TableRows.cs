namespace GameClient;

/// <summary>How the modules read their tables. A table or cell that is missing stops start-up by name.</summary>
public static class TableRows
{
    public static IEnumerable<JArray> Rows(this JsonLiteDB db, string name)
    {
        var table = db.Required(name);
        return Enumerable.Range(0, table.RowsCount).Select(row => table.GetRow(row)!);
    }

    public static JsonLiteDB.Table Required(this JsonLiteDB db, string name) =>
        db[name] ?? throw new ContentException($"The table \"{name}\" is missing");

    public static JToken Cell(this JsonLiteDB.TableReader reader, string column) =>
        reader[column] ?? throw new ContentException($"The row {reader} has no \"{column}\"");
}
