using System.Collections.Concurrent;
using System.Reflection;

namespace RIdezuv.Data.Json;

/// <summary>What the mapper has learned about types. Reflection is costly, so each answer is kept.</summary>
internal static class TypeDescriptions
{
    private static readonly ConcurrentDictionary<Type, ArrayMetadata> Arrays = new();
    private static readonly ConcurrentDictionary<Type, ObjectMetadata> Objects = new();
    private static readonly ConcurrentDictionary<Type, PropertyMetadata[]> WrittenMembers = new();
    private static readonly ConcurrentDictionary<(Type Target, Type Source), MethodInfo?> Conversions = new();

    public static ArrayMetadata AddArrayMetadata(Type type) => Arrays.GetOrAdd(type, ArrayMetadata.Of);

    public static ObjectMetadata AddObjectMetadata(Type type) => Objects.GetOrAdd(type, ObjectMetadata.Of);

    /// <summary>The members that are written for a type.</summary>
    public static PropertyMetadata[] AddTypeProperties(Type type) =>
        WrittenMembers.GetOrAdd(
            type,
            key => [.. PropertyMetadata.Of(key).Where(member => member.CanRead && !member.IsIndexer)]
        );

    /// <summary>The target's implicit conversion from exactly the source type, if it has one.</summary>
    public static MethodInfo? GetConvOp(Type target, Type source) =>
        Conversions.GetOrAdd(
            (target, source),
            key =>
                key.Target.GetMethod(
                    "op_Implicit",
                    BindingFlags.Public | BindingFlags.Static | BindingFlags.ExactBinding,
                    [key.Source]
                )
        );
}
