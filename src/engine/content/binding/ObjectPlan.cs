/*
 * Plans one object of a markup tree and builds instances from that plan. The constructor recurses
 * through the child objects and gives each transform and component a slot number, unique in the
 * tree. Bind then prepares the setters, which needs the plans of the objects they refer to. For an
 * instance, Assemble creates the components in a slot array, Fill sets their members and Settle
 * finishes them, all three with the same array.
 */
namespace Cubefall.Engine;

/// <summary>One object of a <see cref="Blueprint"/>.</summary>
internal sealed class ObjectPlan
{
    private static readonly Dictionary<string, string> transformWords = new()
    {
        ["position"] = nameof(Transform.LocalPosition),
        ["rotation"] = nameof(Transform.LocalAngles),
        ["scale"] = nameof(Transform.LocalScale),
    };

    private readonly string name;
    private readonly string tag;
    /// <summary>
    /// Null means that the layer is inherited when the object is assembled.
    /// </summary>
    private readonly Layer? layer;
    private readonly bool active;
    private readonly List<ObjectPlan> children = [];
    private readonly List<Action<object, Component[]>> setters = [];

    public ObjectPlan(
        Node node,
        ObjectPlan? parent,
        ResourceLibrary library,
        Dictionary<Node, ObjectPlan> plans,
        ref int slots
    )
    {
        if (!node.IsObject)
            throw node.Fault("only an <Object> or a <Rect> can stand here");
        (Node, Parent, name) = (node, parent, node.Name);
        plans.Add(node, this);

        var reader = new ValueReader(library, scope: null);
        // These attributes, and the short transform words below, are taken off or renamed before
        // Bind, because the setter made from this node faults on a name that the transform lacks.
        tag = node.TakeText("tag") ?? "";
        layer = reader.TakeConstant<Layer>(node, "layer");
        // Reading a plain bool would turn a missing attribute into false; bool? keeps it null, so
        // the object starts active.
        active = reader.TakeConstant<bool?>(node, "active") ?? true;
        foreach (var (word, property) in transformWords)
            if (node.Take(word) is { } value)
                node.Set(property, value);

        // The transform must be part 0, which Assemble and ReferenceScope rely on. With slots at
        // 0, an object with two components takes 0 to 2 and its first child starts at 3.
        Parts.Add(new(node.Kind == "Rect" ? typeof(AnchoredRect) : typeof(Transform), node, slots++));
        foreach (var child in node.Children.Where(child => !child.IsObject))
        {
            var type = library.Catalog.Find(child.Kind, typeof(Component));
            // The element's kind has already chosen the transform, so a second one is refused.
            if (type is null || type.IsAssignableTo(typeof(Transform)) || type.GetConstructor([]) is null)
                throw child.Fault("there is no such component");
            if (type.IsAssignableTo(typeof(CanvasComponent)) && node.Kind != "Rect")
                throw child.Fault("it needs a <Rect>");
            Parts.Add(new(type, child, slots++));
        }
        foreach (var child in node.Children.Where(child => child.IsObject))
            children.Add(new(child, this, library, plans, ref slots));
    }

    public Node Node { get; }
    public ObjectPlan? Parent { get; }

    /// <summary>The transform, and then the components.</summary>
    public List<Part> Parts { get; } = [];

    /// <summary>
    /// Adds setters in the order of Parts, since Fill pairs them by index. It covers this object
    /// alone, not its children.
    /// </summary>
    public void Bind(MemberBinder binder) =>
        setters.AddRange(Parts.Select(part => binder.Setter(part.Type, part.Node)));

    public SceneObject Assemble(Transform? parent, Component[] slots)
    {
        foreach (var part in Parts)
            slots[part.Slot] = (Component)Activator.CreateInstance(part.Type)!;

        // Without a layer of its own, an object takes its parent's, which is settled by now
        // because parents are assembled before children.
        var made = new SceneObject(name, (Transform)slots[Parts[0].Slot])
        {
            Tag = tag,
            Layer = layer ?? parent?.Object.Layer ?? Layer.Default,
            Origin = new(this, slots),
        };
        made.PresetActive(active);
        made.Transform.Attach(parent);
        // Starts at 1 because the constructor already received the transform.
        for (var i = 1; i < Parts.Count; i++)
            made.Add(slots[Parts[i].Slot]);
        foreach (var child in children)
            child.Assemble(made.Transform, slots);
        return made;
    }

    /// <summary>
    /// Run this after Assemble has finished the whole tree: a getter may read the slot of any
    /// object in it, even one further down.
    /// </summary>
    public void Fill(Component[] slots)
    {
        for (var i = 0; i < Parts.Count; i++)
            setters[i](slots[Parts[i].Slot], slots);
        foreach (var child in children)
            child.Fill(slots);
    }

    public void Settle(Component[] slots)
    {
        foreach (var part in Parts)
            slots[part.Slot].Settle();
        foreach (var child in children)
            child.Settle(slots);
    }

    /// <summary>
    /// Node is the object's own node for the transform and the child element for a component. Slot
    /// indexes the array of one instance, so the plan itself holds no instances.
    /// </summary>
    public sealed record Part(Type Type, Node Node, int Slot);
}
