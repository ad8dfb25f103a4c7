using System.Xml;
using System.Xml.Linq;

namespace Cubefall.Engine;

/// <summary>An element of a content file once its templates, styles and values have been filled in.</summary>
internal sealed class Node(XElement element, string file)
{
    private readonly int line = ((IXmlLineInfo)element).LineNumber;
    private readonly Dictionary<string, Given> attributes = new(StringComparer.OrdinalIgnoreCase);

    public string Kind { get; } = element.Name.LocalName;

    /// <summary>The values of the attributes, each with the way it came here.</summary>
    public ReadOnlyAttributes Attributes => new(attributes);

    public List<Node> Children { get; } = [];

    public bool IsObject => IsObjectKind(Kind);
    public string Name => attributes.TryGetValue("name", out var name) ? name.Text : Kind;

    /// <summary>The place of the last element that was merged into this one, which is the likelier culprit.</summary>
    public Node? ChangedBy { get; set; }

    public string Place => ChangedBy is null ? Written : $"{ChangedBy.Place} (over {Written})";

    /// <summary>Where this element itself stands.</summary>
    private string Written => $"{file}:{line}";

    public static bool IsObjectKind(string kind) => kind is "Object" or "Rect";

    /// <summary>Takes an attribute with the way it came here, so that a fault in it can still be placed.</summary>
    public Given? Take(string attribute) => attributes.Remove(attribute, out var value) ? value : null;

    /// <summary>Takes an attribute for its text alone, which no fault will need to place.</summary>
    public string? TakeText(string attribute) => Take(attribute)?.Text;

    public void Set(string attribute, Given value) => attributes[attribute] = value;

    /// <summary>Sets an attribute that is not set yet.</summary>
    public void SetMissing(string attribute, Given value) => attributes.TryAdd(attribute, value);

    /// <summary>Takes an attribute that a template is given, and adds this element to its trace.</summary>
    public Given? Hand(string attribute) =>
        Take(attribute) is { } value ? value with { Trace = new(value.Trace, file, line) } : null;

    /// <summary>
    /// Sets all of this element's attributes on another, and adds this element to their traces. Those written here
    /// share one trace, since every use of a template and every edit merges.
    /// </summary>
    public void HandAll(Node target)
    {
        Trace? here = null;
        foreach (var (attribute, value) in attributes)
            target.Set(
                attribute,
                value with
                {
                    Trace = value.Trace is null
                        ? here ??= new(null, file, line)
                        : new(value.Trace, file, line),
                }
            );
    }

    /// <summary>
    /// The place of a value: where it was written and each place that handed it on, down to this one. The trace of
    /// one that came from elsewhere names every element it passed through, so it ends at this one alone; one written
    /// here is placed as the element is, by what was last merged into it.
    /// </summary>
    public string PlaceOf(Given value) => value.Trace is { } trace ? $"{trace} > {Written}" : Place;

    /// <param name="value">The value at fault, if it is one, taken or not.</param>
    public ContentException Fault(string problem, Exception? cause = null, Given? value = null) =>
        new($"{(value is { } given ? PlaceOf(given) : Place)}: <{Kind}>: {problem}.", cause);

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

    /// <summary>A node's attributes, to read: a struct, so that going through them allocates nothing.</summary>
    public readonly struct ReadOnlyAttributes(Dictionary<string, Given> attributes)
    {
        public Given this[string attribute] => attributes[attribute];

        public bool ContainsKey(string attribute) => attributes.ContainsKey(attribute);

        public bool TryGetValue(string attribute, out Given value) =>
            attributes.TryGetValue(attribute, out value);

        public Dictionary<string, Given>.Enumerator GetEnumerator() => attributes.GetEnumerator();
    }
}
