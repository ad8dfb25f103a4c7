namespace RIdezuv.UI;

/// <summary>The name and colour under which a content tool shows a field.</summary>
/// <param name="color">As #RRGGBB or #RRGGBBAA, since an attribute can hold no <see cref="Color"/>.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RenameAttr(string showName, string color = "#FFFFFF") : Attribute
{
    public readonly string showName = showName;
    public readonly Color color = Color.Parse(color);
}
