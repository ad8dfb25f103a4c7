namespace Cubefall.Engine;

/// <summary>A named class of objects, by which cameras choose what they draw and volumes what they touch.</summary>
public sealed record Layer(string Name, int Index)
{
    public static readonly Layer Default = new("Default", 0);

    /// <summary>The layer of that name, if the content declares one.</summary>
    public static Layer? Find(string name) => BuiltIn.Resources.Definitions.FindLayer(name);

    /// <summary>The layer of that number, which has no name unless the content declares it.</summary>
    public static Layer At(int index) => BuiltIn.Resources.Definitions.FindLayer(index) ?? new("", index);
}
