namespace Cubefall.Engine;

/// <summary>A scene or template with every name resolved and every value parsed, ready to be built quickly.</summary>
/// <remarks>Each component, transforms included, has a slot in one array; a reference is the number of a slot.</remarks>
internal sealed class Blueprint
{
    private readonly ObjectPlan[] roots;
    private readonly int slotCount;

    public Blueprint(IReadOnlyList<Node> nodes, ResourceLibrary library)
    {
        var plans = new Dictionary<Node, ObjectPlan>();
        var slots = 0;
        roots = [.. nodes.Select(node => new ObjectPlan(node, parent: null, library, plans, ref slots))];
        slotCount = slots;
        Parts = [.. plans.Values.SelectMany(plan => plan.Parts)];
        foreach (var plan in plans.Values)
            plan.Bind(new MemberBinder(library, new ReferenceScope(plan, roots, plans)));
    }

    public IEnumerable<Type> RootComponents => roots.SelectMany(root => root.Parts).Select(part => part.Type);

    /// <summary>The transforms and components of all its objects.</summary>
    public ObjectPlan.Part[] Parts { get; }

    /// <inheritdoc cref="Draft"/>
    public Draft Assemble(Transform? parent) => new(roots, parent, new Component[slotCount]);
}
