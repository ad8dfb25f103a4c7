namespace Cubefall.Driver;

/// <summary>Saves to start a game from: <c>Saves.WithBench(3, 3).WithCoins(500)</c>.</summary>
public static partial class Saves
{
    /// <summary>Sets one member of one section.</summary>
    public static JObject With(this JObject save, string section, string member, JToken value)
    {
        var members = save[section].OptObject();
        members[member] = value;
        save[section] = members;
        return save;
    }
}
