namespace Cubefall.Game.Tests;

internal static class SampleRows
{
    /// <summary>Sets a module up afresh from those rows, for sums that must not depend on the game's tuning.</summary>
    public static void Reload(BaseModule module, string table, string rows)
    {
        var tables = new JsonLiteDB();
        tables.Load($"{{'{table}':{{'Columes':[],'Values':[{rows}]}}}}");
        module.Destroy();
        module.Init(tables, new(), () => { });
    }
}
