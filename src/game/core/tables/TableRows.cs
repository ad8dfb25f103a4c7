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

    /// <summary>
    /// The row for a number out of the save. A patch may have shortened the table since, and that must not
    /// lock the player out.
    /// </summary>
    public static TRow Nearest<TRow>(this IReadOnlyDictionary<int, TRow> rows, int saved, string what)
    {
        if (rows.TryGetValue(saved, out var row))
            return row;

        var nearest = rows.Keys.MinBy(key => Math.Abs((long)key - saved));
        Log.Warning($"The saved {what} {saved} is not in its table; {nearest} takes its place.");
        return rows[nearest];
    }
}
