/*
 * Turns a markup node into functions that create or fill an instance of a class. Setter matches
 * attributes, then child elements, with members and resolves each to a getter, so wrong names and
 * unreadable text fail while binding. The action it returns evaluates those getters against an
 * array of component slots and can be run for many instances. Maker adds creation to a Setter, and
 * child elements lead back to Maker through Place, so nested elements are bound by recursion.
 */
using System.Reflection;

namespace Cubefall.Engine;

/// <summary>Matches an element's attributes and child elements with the members of a class.</summary>
internal sealed class MemberBinder(ResourceLibrary library, ReferenceScope? scope)
{
    private readonly ValueReader reader = new(library, scope);

    /// <summary>Makes and fills an instance. An asset is made once and shared; anything else, each time.</summary>
    public Func<Component[], object?> Maker(Type type, Node node)
    {
        // Structs skip this test: GetConstructor([]) gives null for a struct that declares no
        // parameterless constructor, yet Activator can still create it.
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor([]) is null))
            throw node.Fault($"a {type.Name} cannot be written out here");
        var isAsset = type.IsAssignableTo(typeof(Asset));
        // An asset is shared between instances, so nothing in it may depend on one instance's
        // slots. Binding it without a scope makes a reference to an object fail here.
        var fill = (isAsset ? new MemberBinder(library, scope: null) : this).Setter(type, node);
        if (!isAsset)
            return Make;

        // Made while binding; the empty slot array is enough because getters read without a scope
        // ignore it.
        var shared = Make([]);
        return _ => shared;

        object Make(Component[] slots)
        {
            var made = Activator.CreateInstance(type)!;
            fill(made, slots);
            return made;
        }
    }

    public Action<object, Component[]> Setter(Type type, Node node)
    {
        // The attributes go first, so a child element that fills the same member replaces the
        // attribute's value. The children of an object node are components and further objects,
        // which ObjectPlan handles.
        var members = Member.Of(type);
        var values = new Dictionary<Member, Func<Component[], object?>>();
        ReadAttributes(node, members, values);
        if (!node.IsObject)
            ReadChildren(node, members, values);
        // An empty attribute on a member that is not a string adds no value, so a required member
        // still counts as unset.
        if (Array.Find(members, member => member.IsRequired && !values.ContainsKey(member)) is { } unset)
            throw node.Fault($"{unset.Name} is not set");

        // Members are set in the order of Member.Of, whatever the order in the markup.
        var steps = members
            .Where(values.ContainsKey)
            .Select(member => (member, value: values[member]))
            .ToArray();
        return (target, slots) =>
        {
            foreach (var (member, value) in steps)
            {
                try
                {
                    member.Set(target, value(slots));
                }
                catch (Exception failure) when (failure is TargetInvocationException or ArgumentException)
                {
                    // A setter called by reflection has its exception wrapped, so the inner
                    // message is the one that tells what went wrong.
                    throw node.Fault(
                        $"{member.Name}: {(failure.InnerException ?? failure).Message}",
                        failure,
                        node.Attributes.TryGetValue(member.Name, out var given) ? given : null
                    );
                }
            }
        };
    }

    private void ReadAttributes(
        Node node,
        Member[] members,
        Dictionary<Member, Func<Component[], object?>> values
    )
    {
        foreach (var (name, value) in node.Attributes)
        {
            // ObjectPlan uses an object's name for the scene object; it is not meant for a member
            // of the transform.
            if (node.IsObject && name == "name")
                continue;
            var member = Named(members, name) ?? throw node.Fault($"it has no {name}");
            // An empty value leaves the default, so that a template's parameter can be optional.
            if (value.Text != "" || member.Type == typeof(string))
                values[member] = reader.Read(node, name, value, member.Type);
        }
    }

    private void ReadChildren(
        Node node,
        Member[] members,
        Dictionary<Member, Func<Component[], object?>> values
    )
    {
        // Three children for a list member become one list of three, in document order; for a
        // single-valued member the third one wins.
        foreach (
            var group in node
                .Children.Select(child => Place(child, members))
                .GroupBy(placed => placed.Member, placed => placed.Make)
        )
            values[group.Key] = ValueReader.ItemType(group.Key.Type) is null
                ? group.Last()
                : ValueReader.ListOf(group.Key.Type, [.. group]);
    }

    /// <summary>A child element is named after the member it fills, or after a class that fits one.</summary>
    private (Member Member, Func<Component[], object?> Make) Place(Node child, Member[] members)
    {
        // A member's name takes precedence over a class name. Members that hold plain object are
        // left out of the class search, since any class would fit them, and components are refused
        // because they belong to an object's own parts.
        if (Named(members, child.Kind) is { } named)
            return (named, Maker(Held(named), child));
        foreach (var member in members.Where(member => Held(member) != typeof(object)))
            if (
                library.Catalog.Find(child.Kind, Held(member)) is { } type
                && !type.IsAssignableTo(typeof(Component))
            )
                return (member, Maker(type, child));
        throw child.Fault("it does not belong here");

        static Type Held(Member member) => ValueReader.ItemType(member.Type) ?? member.Type;
    }

    /// <summary>
    /// An exact match is tried first, so members whose names differ just in case can both be
    /// reached.
    /// </summary>
    private static Member? Named(Member[] members, string name) =>
        Array.Find(members, member => member.Name == name)
        ?? Array.Find(members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
