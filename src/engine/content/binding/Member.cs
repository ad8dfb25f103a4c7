/*
 * Finds by reflection what can be set on a type, pairing each member with a delegate that sets it
 * on a given object. Of takes the base class's list first, appends what From accepts, and caches
 * the array per type. Callers share that array, so they must not alter it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cubefall.Engine;

/// <summary>Something that content can set: a public field, a property with a public setter, or an event.</summary>
internal sealed record Member(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the recursion in Of, which puts them first.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Where a class redeclares a name, the base's entry is kept; setting an overridden property
    /// through it still runs the override.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Member[]> byType = [];

    /// <summary>In the order of declaration, a base class first; that is the order in which they are set.</summary>
    public static Member[] Of(Type? type) =>
        type is null || type == typeof(object)
            ? []
            : byType.GetOrAdd(
                type,
                _ =>
                    [
                        .. Of(type.BaseType)
                            .Concat(
                                type.GetMembers(Own)
                                    .OrderBy(info => info.MetadataToken)
                                    .Select(From)
                                    .OfType<Member>()
                            )
                            .DistinctBy(member => member.Name),
                    ]
            );

    /// <summary>
    /// Null drops methods, constructors, readonly fields and properties without a public setter;
    /// init setters pass. Setting an event adds a handler and replaces none.
    /// </summary>
    private static Member? From(MemberInfo info) =>
        info switch
        {
            FieldInfo { IsInitOnly: false } field => new(
                info.Name,
                field.FieldType,
                Required(info),
                field.SetValue
            ),
            PropertyInfo { SetMethod.IsPublic: true } property => new(
                info.Name,
                property.PropertyType,
                Required(info),
                property.SetValue
            ),
            EventInfo raised => new(
                info.Name,
                raised.EventHandlerType!,
                false,
                (target, handler) => raised.AddEventHandler(target, (Delegate?)handler)
            ),
            _ => null,
        };

    /// <summary>
    /// The compiler puts this attribute on members declared with the required keyword.
    /// </summary>
    private static bool Required(MemberInfo info) => info.IsDefined(typeof(RequiredMemberAttribute));
}
