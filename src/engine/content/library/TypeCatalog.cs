using System.Reflection;

namespace Cubefall.Engine;

/// <summary>The classes that content may name. A file can never bring code of its own.</summary>
public sealed class TypeCatalog(params IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> byName = assemblies
        .Prepend(typeof(TypeCatalog).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .ToLookup(type => type.Name);

    internal Type? Find(string name, Type kind) =>
        byName[name]
            .FirstOrDefault(type =>
                type.IsAssignableTo(kind) && type is { IsAbstract: false, ContainsGenericParameters: false }
            );
}
