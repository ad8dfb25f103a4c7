using RIdezuv.Data.Json;

namespace RIdezuv.Data.JsonLiteDB;

public sealed partial class JsonLiteDB
{
    /// <summary>Rows of cells under named columns. Whatever is missing reads as null, not as a token.</summary>
    public sealed class Table
    {
        private readonly Dictionary<string, int> columes = [];
        private readonly List<JArray> values;

        public Table(JObject table)
        {
            foreach (var name in table["Columes"].AsArray())
                columes.Add(name.AsString(), columes.Count);
            values = table["Values"].AsArray().ToList(row => row.AsArray());
        }

        public int RowsCount => values.Count;

        /// <summary>The column's position, or -1.</summary>
        public int GetColumeOrdinal(string name) => columes.GetValueOrDefault(name, -1);

        /// <summary>The stored row itself, which callers must not change.</summary>
        public JArray? GetRow(int row) => row >= 0 && row < RowsCount ? values[row] : null;

        public JToken? GetValue(int row, int ordinal) =>
            GetRow(row) is { } cells && ordinal >= 0 && ordinal < cells.Count ? cells[ordinal] : null;

        public TableReader GetReader() => new(this);
    }
}
