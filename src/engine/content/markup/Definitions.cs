/*
 * Collects the named values, styles and layers of the given files into one table for each kind.
 * The constructor reads all the files, and Define sorts each element under the root by its kind. A
 * name must be unique within its kind across the files, so their order cannot decide which
 * definition wins, though it does decide how layers are numbered.
 */
namespace Cubefall.Engine;

/// <summary>What the files of the styles folder name once for all content: values, styles and layers.</summary>
internal sealed class Definitions
{
    /// <summary>
    /// The default layer is entered first, so the first declared layer is created with number 1.
    /// </summary>
    private readonly Dictionary<string, Layer> layers = new() { [Layer.Default.Name] = Layer.Default };

    public Definitions(IEnumerable<ResourceFile> files)
    {
        foreach (var file in files)
        foreach (var element in Resource.ReadXml(file).Elements())
        {
            var node = new Node(element, file.Location);
            foreach (var attribute in element.Attributes())
                node.Set(attribute.Name.LocalName, new(attribute.Value, Trace: null));
            // The name is taken off the node, so a style keeps just its other attributes.
            Define(node, node.TakeText("name") ?? throw node.Fault("it needs a name"));
        }
    }

    public Dictionary<string, string> Values { get; } = [];
    public Dictionary<string, Node> Styles { get; } = [];

    public Layer? FindLayer(string name) => layers.GetValueOrDefault(name);

    public Layer? FindLayer(int index) => layers.Values.FirstOrDefault(layer => layer.Index == index);

    private void Define(Node node, string name)
    {
        // The default layer uses up one place of the capacity. A repeated layer name is not added,
        // so it takes no number before the fault below.
        var isNew = node.Kind switch
        {
            "Value" => Values.TryAdd(name, node.TakeText("is") ?? throw node.Fault("it needs an \"is\"")),
            "Style" => Styles.TryAdd(name, node),
            "Layer" when layers.Count < LayerSet.Capacity => layers.TryAdd(name, new(name, layers.Count)),
            "Layer" => throw node.Fault("there are too many layers"),
            _ => throw node.Fault("only Value, Style and Layer can be defined"),
        };
        if (!isNew)
            throw node.Fault($"\"{name}\" is defined twice");
    }
}
