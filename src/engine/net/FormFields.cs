namespace Cubefall.Engine;

/// <summary>The fields of a form, sent URL-encoded in the order in which they were added.</summary>
public sealed class FormFields : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(new(name, value));
}
