using RIdezuv.Data.Json;

namespace RIdezuv.Data.JsonLiteDB;

public sealed partial class JsonLiteDB
{
    /// <summary>Walks a table forward, from before its first row, and finds cells by column name.</summary>
    public sealed class TableReader(Table table)
    {
        private int index = -1;

        public JToken? this[string column] => table.GetValue(index, table.GetColumeOrdinal(column));

        public bool Read() => ++index < table.RowsCount;

        /// <summary>The current row as JSON; empty when the reader is not on a row.</summary>
        public override string ToString() => table.GetRow(index)?.ToString() ?? "";
    }
}
