namespace Cubefall.Driver;

/// <summary>The tables of some content, for what is settled before a game runs.</summary>
public static class Tables
{
    /// <summary>The highest cannon level of the game's own table, whose rows are the levels from 1 on.</summary>
    public static int TopCannonLevel { get; } = Of(GameContent.Open()).Rows("Cannon").Count();

    public static JsonLiteDB Of(ResourceLibrary content)
    {
        var tables = new JsonLiteDB();
        tables.Load(content.Load<TextFile>("Data").Text);
        return tables;
    }
}
