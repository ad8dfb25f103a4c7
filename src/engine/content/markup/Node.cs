using System.Xml;
using System.Xml.Linq;

namespace Cubefall.Engine;

/// <summary>An element of a content file once its templates, styles and values have been filled in.</summary>
internal sealed class Node(XElement element, string file)
{
    private readonly int line = ((IXmlLineInfo)element).LineNumber;
    private readonly Dictionary<string, string> traces = new(StringComparer.OrdinalIgnoreCase);

    public string Kind { get; } = element.Name.LocalName;
    public Dictionary<string, string> Attributes { get; } = new(StringComparer.OrdinalIgnoreCase);
    public List<Node> Children { get; } = [];

    public bool IsObject => IsObjectKind(Kind);
    public string Name => Attributes.GetValueOrDefault("name", Kind);

    /// <summary>The place of the last element that was merged into this one, which is the likelier culprit.</summary>
    public Node? ChangedBy { get; set; }

    public string Place => ChangedBy is null ? Written : $"{ChangedBy.Place} (over {Written})";

    /// <summary>Where this element itself stands.</summary>
    private string Written => $"{file}:{line}";

    public static bool IsObjectKind(string kind) => kind is "Object" or "Rect";

    public string? Take(string attribute) => Attributes.Remove(attribute, out var value) ? value : null;

    /// <summary>Takes an attribute with the way it came here, for a value that is passed on as it is.</summary>
    public Given? TakeGiven(string attribute) =>
        Attributes.Remove(attribute, out var text)
            ? new(text, traces.Remove(attribute, out var trace) ? trace : null)
            : null;

    /// <summary>The value of an attribute, with the way it came here.</summary>
    public Given Get(string attribute) => new(Attributes[attribute], traces.GetValueOrDefault(attribute));

    public void Set(string attribute, Given value)
    {
        Attributes[attribute] = value.Text;
        if (value.Trace is null)
            traces.Remove(attribute);
        else
            traces[attribute] = value.Trace;
    }

    /// <summary>Takes an attribute that a template is given, and adds this element to its trace.</summary>
    public Given? Hand(string attribute) =>
        Attributes.Remove(attribute, out var text)
            ? new(text, traces.TryGetValue(attribute, out var trace) ? $"{trace} > {Written}" : Written)
            : null;

    /// <summary>The place of a value: where it was written and each place that handed it on, down to this one.</summary>
    public string PlaceOf(string attribute) =>
        traces.TryGetValue(attribute, out var trace) ? $"{trace} > {Place}" : Place;

    /// <param name="attribute">The attribute whose value is at fault, if it is one.</param>
    public ContentException Fault(string problem, Exception? cause = null, string? attribute = null) =>
        new($"{(attribute is null ? Place : PlaceOf(attribute))}: <{Kind}>: {problem}.", cause);

    /// <summary>
    /// The objects that a path such as "Panel/Label" names below this one. Each part may lie at any depth, and
    /// the shallowest wins; "*" is every child.
    /// </summary>
    public List<Node> Below(string path)
    {
        List<Node> found = [this];
        foreach (var part in path.Split('/'))
            found = [.. found.SelectMany(node => node.Shallowest(part))];
        return found;
    }

    private List<Node> Shallowest(string name)
    {
        for (List<Node> level = [this]; level.Count > 0; )
        {
            level = [.. level.SelectMany(node => node.Children).Where(node => node.IsObject)];
            if (level.FindAll(node => name == "*" || node.Name == name) is [_, ..] matches)
                return matches;
        }
        return [];
    }
}
