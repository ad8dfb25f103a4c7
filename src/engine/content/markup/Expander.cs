/*
 * Turns the XML of a resource into a tree of nodes by recursion. Each element is read into a node,
 * with its placeholders filled and its styles applied; then its children are expanded, and last a
 * node that names a template is merged over a newly expanded copy of that template. Values travel
 * downwards in an immutable dictionary, so those of a loop round or a template do not leak into
 * what surrounds it. Two counters, shared by all calls on one instance, stop markup that nests or
 * repeats without end.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Values = System.Collections.Immutable.ImmutableDictionary<string, Cubefall.Engine.Given>;

namespace Cubefall.Engine;

/// <summary>Turns a file's markup into plain nodes: values filled in, styles applied, templates built upon.</summary>
internal sealed partial class Expander(ResourceLibrary library)
{
    private int depth;
    /// <summary>
    /// Only ever grows, so the limit covers everything one expander reads, not each file by itself.
    /// </summary>
    private int elements;

    public Node Expand(Resource resource) => Expand(resource, user: null);

    /// <summary>The rows of a table file, each with its name and the values of the loops around it.</summary>
    public IEnumerable<(string Name, XElement Row, Values Values)> Rows(
        XElement table,
        string file,
        Values values
    )
    {
        foreach (var element in table.Elements())
        {
            if (element.Name.LocalName != "Each")
            {
                var name =
                    (string?)element.Attribute("name")
                    ?? throw new ContentException($"{file}: every row of a table needs a name.");
                // Only the name is filled in here. The row goes out as written, with the values
                // that its other attributes need.
                yield return (Fill(name, values, NodeOf(element, file)).Text, element, values);
                continue;
            }
            // Each round holds the outer values too, so two rounds around three rows give six
            // rows.
            foreach (var round in Rounds(Read(element, file, values), values))
            foreach (var row in Rows(element, file, round))
                yield return row;
        }
    }

    /// <summary>
    /// Braces around anything else, such as "{1}" or "{a-b}", do not match and stay as text.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z]\w*)\}")]
    private static partial Regex Placeholder { get; }

    private Node Expand(Resource resource, Node? user)
    {
        var values = resource.RowValues;
        foreach (var element in resource.Markup.Elements("Param"))
        {
            var param = Read(element, resource.Location, values);
            // Hand removes the attribute from the user, so the later merge does not set it on the
            // template's root as well.
            var value = user?.Hand(param.Name) ?? param.Take("default");
            // Added one at a time, so that a default can use the parameters above it.
            values = values.SetItem(
                param.Name,
                value ?? throw (user ?? param).Fault($"\"{resource.Path}\" needs a value for {param.Name}")
            );
        }
        // A root switched off by "when" gives no node and a loop of two rounds may give several;
        // both end in this fault.
        return Expand(resource.Markup, resource.Location, values).ToList() is [var root]
            ? root
            : throw new ContentException($"{resource.Location}: the root must be one element.");
    }

    private IEnumerable<Node> Expand(XElement element, string file, Values values)
    {
        var node = Read(element, file, values);
        // Without a "when" the element stays. Taking it here also keeps it from counting as a list
        // of a loop.
        if (node.Kind == "Param" || node.TakeText("when") is "" or "false")
            return [];
        // Stays raised while a template is expanded below, so one that builds on itself ends in
        // this fault.
        if (++depth > ContentLimits.DeepestNesting)
            throw node.Fault("it is nested too deeply, or builds on itself");

        var isLoop = node.Kind == "Each";
        foreach (var round in isLoop ? Rounds(node, values) : [values])
        foreach (var child in element.Elements())
            node.Children.AddRange(Expand(child, file, round));

        List<Node> result = isLoop ? node.Children : [BuildOnTemplate(node)];
        depth--;
        return result;
    }

    private Node NodeOf(XElement element, string file)
    {
        var node = new Node(element, file);
        return ++elements <= ContentLimits.MostElements ? node : throw node.Fault("it is repeated too often");
    }

    private Node Read(XElement element, string file, Values values)
    {
        var node = NodeOf(element, file);
        foreach (var attribute in element.Attributes())
            node.Set(attribute.Name.LocalName, Fill(attribute.Value, values, node));
        ApplyStyles(node, node.Take("style"), nesting: 0);
        return node;
    }

    /// <summary>Fills in the placeholders. What came from another file carries the trace of the first that did.</summary>
    private Given Fill(string text, Values values, Node node)
    {
        if (!text.Contains('{'))
            return new(text, Trace: null);
        Trace? trace = null;
        // A single pass: braces inside a value that was filled in are not filled again.
        var filled = Placeholder.Replace(text, match => Lookup(match.Groups[1].Value, match.Value));
        // Templates that hand on "{a}{a}" double the text at each level, 1024 times after ten.
        return filled.Length <= ContentLimits.LongestValue
            ? new(filled, trace)
            : throw node.Fault("a value has grown too long");

        string Lookup(string name, string placeholder)
        {
            if (values.TryGetValue(name, out var given))
            {
                trace ??= given.Trace;
                return given.Text;
            }
            return library.Definitions.Values.GetValueOrDefault(name)
                ?? throw node.Fault($"there is no value {placeholder}");
        }
    }

    private void ApplyStyles(Node node, Given? names, int nesting)
    {
        // The element's own attributes win, then later styles over earlier ones.
        foreach (var name in (names?.Text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Reverse())
        {
            if (
                nesting > ContentLimits.DeepestNesting
                || !library.Definitions.Styles.TryGetValue(name, out var style)
            )
                throw node.Fault($"the style \"{name}\" is missing, or builds on itself", value: names);
            // A style sees only the library's values, not those around the element that uses it.
            foreach (var (attribute, value) in style.Attributes)
                node.SetMissing(attribute, Fill(value.Text, Values.Empty, node));
            // The slot was emptied before this call, so what is taken now is the style's own
            // "style". Its attributes yield to those just set.
            ApplyStyles(node, node.Take("style"), nesting + 1);
        }
    }

    private static IEnumerable<Values> Rounds(Node loop, Values values)
    {
        var columns = new Dictionary<string, Given[]>();
        foreach (var (name, list) in loop.Attributes)
            columns[name] = Items(list);
        // Lists of two and three items fail, as does a loop without attributes; lists that are all
        // empty give no rounds.
        if (columns.Values.Select(column => column.Length).Distinct().ToList() is not [var rounds])
            throw loop.Fault("it needs one or more lists, all of one length");
        return Enumerable
            .Range(0, rounds)
            .Select(round =>
                values.SetItems(
                    columns.Select(column => KeyValuePair.Create(column.Key, column.Value[round]))
                )
            );
    }

    private static Given[] Items(Given list) =>
        Array.ConvertAll(ValueReader.Items(list.Text), item => list with { Text = item });

    private Node BuildOnTemplate(Node node)
    {
        if (node.Take("template") is not { } path)
            return node;
        var resource =
            library
                .Referenced(path.Text)
                .FirstOrDefault(found => found.IsMarkup && found.Markup.Name.LocalName == node.Kind)
            ?? throw node.Fault($"there is no <{node.Kind}> template \"{path.Text}\"", value: path);

        var built = Expand(resource, node);
        // Must come before the merge, which may then set the user's own name over the resource's.
        built.Take("name");
        if (built.IsObject)
            built.Set("name", new(resource.Name, Trace: null));
        Merge(node, built);
        return built;
    }

    private static void Merge(Node changes, Node target)
    {
        target.ChangedBy = changes;
        changes.HandAll(target);

        // Gathered before children are added, so two new components of one kind both stay.
        var inherited = target.IsObject ? target.Children.FindAll(child => !child.IsObject) : [];
        foreach (var child in changes.Children)
        {
            if (child.Kind == "Edit")
                Merge(child, EditedBy(child, target));
            else if (inherited.Find(component => component.Kind == child.Kind) is { } component)
                Merge(child, component);
            else
                target.Children.Add(child);
        }
    }

    private static Node EditedBy(Node edit, Node root)
    {
        // Taken before the edit is merged, or the path would become the name of the object found.
        var path = edit.Take("name") ?? throw edit.Fault("it needs a name");
        return root.Below(path.Text) is [var found]
            ? found
            : throw edit.Fault($"\"{path.Text}\" must name exactly one inherited object", value: path);
    }
}
