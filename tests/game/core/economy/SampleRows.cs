namespace Cubefall.Game.Tests;

internal static class SampleRows
{
    /// <summary>Sets a module up afresh from those rows, for sums that must not depend on the game's tuning.</summary>
    public static void Reload(BaseModule module, string table, string rows) => Reload(module, (table, rows));

    /// <summary>The same for a module that reads more than one table.</summary>
    public static void Reload(BaseModule module, params (string Table, string Rows)[] tables)
    {
        var db = new JsonLiteDB();
        db.Load(
            "{"
                + string.Join(
                    ',',
                    tables.Select(table => $"'{table.Table}':{{'Columes':[],'Values':[{table.Rows}]}}")
                )
                + "}"
        );
        module.Destroy();
        module.Init(db, new(), () => { });
    }
}
