using System.Xml.Linq;

namespace Cubefall.Engine;

/// <summary>Follows a drawing's references, <c>#id</c> and <c>url(#id)</c>, to the elements they name.</summary>
internal sealed class VectorLinks
{
    private readonly Dictionary<string, XElement> elements = [];

    public VectorLinks(XElement root)
    {
        foreach (var id in root.Descendants().Attributes("id"))
        {
            if (!elements.TryAdd("#" + id.Value, id.Parent!))
                throw id.Invalid("an id that is used once");
        }
    }

    public static bool IsUrl(XAttribute attribute) => attribute.Value is ['u', 'r', 'l', '(', .., ')'];

    /// <param name="kinds">The element names that make sense here; none for any.</param>
    public XElement Follow(XAttribute link, params string[] kinds)
    {
        if (!elements.TryGetValue(IsUrl(link) ? link.Value[4..^1] : link.Value, out var target))
            throw link.Invalid("the id of an element in this drawing");
        if (kinds.Length > 0 && !kinds.Contains(target.Name.LocalName))
            throw link.Invalid($"the id of a {string.Join(" or ", kinds)}");
        return target;
    }
}
