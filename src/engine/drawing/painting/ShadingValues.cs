namespace Cubefall.Engine;

/// <summary>Colours that any material can refer to by name, such as the wind in <see cref="Material.SwaysWith"/>.</summary>
public static class ShadingValues
{
    private static readonly WorldLocal<Dictionary<string, Color>> values = new(() => []);

    /// <summary>All zeros until it is set.</summary>
    public static Color Get(string name) => values.Value.GetValueOrDefault(name);

    public static void Set(string name, Color value) => values.Value[name] = value;
}
