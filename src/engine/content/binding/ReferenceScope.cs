using System.Reflection;

namespace Cubefall.Engine;

/// <summary>Finds what a name means to one object: itself, what is below it, and then ever further out.</summary>
internal sealed class ReferenceScope(ObjectPlan home, ObjectPlan[] roots, Dictionary<Node, ObjectPlan> plans)
{
    /// <summary>Getters for each object that the path names, as a scene object or as one of its components.</summary>
    public List<Func<Component[], object?>> Objects(string path, Type type) =>
        Find(path)
            .ConvertAll<Func<Component[], object?>>(plan =>
            {
                if (type == typeof(SceneObject))
                    return slots => slots[plan.Parts[0].Slot].Object;
                var part =
                    plan.Parts.Find(part => part.Type.IsAssignableTo(type))
                    ?? throw new FormatException($"\"{path}\" has no {type.Name}");
                return slots => slots[part.Slot];
            });

    /// <summary>"Method" is looked for on the object and then its ancestors; "Path.Method" on the named object.</summary>
    public Func<Component[], object?> Handler(string name, Type delegateType)
    {
        var dot = name.LastIndexOf('.');
        var parameters = Array.ConvertAll(
            delegateType.GetMethod("Invoke")!.GetParameters(),
            parameter => parameter.ParameterType
        );
        foreach (var part in (dot < 0 ? Outward() : Find(name[..dot])).SelectMany(plan => plan.Parts))
            if (
                part.Type.GetMethod(
                    name[(dot + 1)..],
                    BindingFlags.Public | BindingFlags.Instance,
                    parameters
                ) is
                { } method
            )
                return slots => method.CreateDelegate(delegateType, slots[part.Slot]);
        throw new FormatException($"no component has a handler \"{name}\" that fits");
    }

    private List<ObjectPlan> Find(string path)
    {
        if (path == ".")
            return [home];
        foreach (var plan in Outward())
        {
            if (plan.Node.Below(path) is [_, ..] found)
                return found.ConvertAll(node => plans[node]);
            if (plan.Node.Name == path)
                return [plan];
        }

        var fromRoots = roots.SelectMany(root =>
            root.Node.Name == path ? [root.Node]
            : path.StartsWith(root.Node.Name + "/", StringComparison.Ordinal)
                ? root.Node.Below(path[(root.Node.Name.Length + 1)..])
            : root.Node.Below(path)
        );
        return fromRoots.Select(node => plans[node]).ToList() is [_, ..] all
            ? all
            : throw new FormatException($"there is no object \"{path}\"");
    }

    private IEnumerable<ObjectPlan> Outward()
    {
        for (var plan = home; plan is not null; plan = plan.Parent)
            yield return plan;
    }
}
