using System.Collections;

namespace RIdezuv.Data.Json;

/// <summary>How a type is read from a JSON object.</summary>
internal sealed record ObjectMetadata(
    Type? ElementType,
    bool IsDictionary,
    Dictionary<string, PropertyMetadata> Properties
)
{
    public static ObjectMetadata Of(Type type)
    {
        var members = PropertyMetadata.Of(type).ToList();
        return new(
            members
                .Where(member => member.IndexParameters.Length == 1)
                .Select(indexer => indexer.Type)
                .LastOrDefault(),
            type.IsAssignableTo(typeof(IDictionary)),
            members.Where(member => !member.IsIndexer).ToDictionary(member => member.Info.Name)
        );
    }
}
