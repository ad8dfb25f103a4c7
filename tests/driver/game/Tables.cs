namespace Cubefall.Driver;

/// <summary>The tables of some content, for what is settled before a game runs.</summary>
public static class Tables
{
    private static readonly JsonLiteDB own = Of(GameContent.Open());

    /// <summary>The highest cannon level of the game's own table, whose rows are the levels from 1 on.</summary>
    public static int TopCannonLevel { get; } = own.Rows("Cannon").Count();

    /// <summary>The highest rank of the game's own table, whose rows are the ranks from 1 on.</summary>
    public static int TopRank { get; } = own.Rows("Rank").Count();

    public static JsonLiteDB Of(ResourceLibrary content)
    {
        var tables = new JsonLiteDB();
        tables.Load(content.Load<TextFile>("Data").Text);
        return tables;
    }
}
