namespace RIdezuv.UI;

/// <summary>A table from which screens pick sprites by name.</summary>
public sealed class Atlas : Asset
{
    public IReadOnlyList<Sprite?>? Sprites { get; init; }

    /// <summary>One for each of <see cref="Sprites"/>. A name that comes twice keeps its first sprite.</summary>
    public IReadOnlyList<string> SpriteNames { get; init; } = [];

    private Dictionary<string, Sprite> Dics => field ??= BuildTable();

    public Sprite? GetSprite(string spriteName) => Dics.GetValueOrDefault(spriteName);

    /// <summary>Nothing needs preparing before a table is stored: the lookup is rebuilt from the two lists.</summary>
    public void OnBeforeSerialize() { }

    public override void Check() => _ = Dics;

    private Dictionary<string, Sprite> BuildTable()
    {
        if (Sprites?.Count > SpriteNames.Count)
            throw new ContentException($"The sprite table \"{Name}\" has more sprites than names.");
        var table = new Dictionary<string, Sprite>();
        foreach (var (sprite, name) in (Sprites ?? []).Zip(SpriteNames))
        {
            if (sprite is null)
                Log.Error("null sprite for " + name);
            else
                table.TryAdd(name, sprite);
        }
        return table;
    }
}
