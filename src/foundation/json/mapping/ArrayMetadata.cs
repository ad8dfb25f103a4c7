using System.Collections;

namespace RIdezuv.Data.Json;

/// <summary>How a type is read from a JSON array.</summary>
internal sealed record ArrayMetadata(Type? ElementType, bool IsArray, bool IsList)
{
    public static ArrayMetadata Of(Type type)
    {
        var elementType = PropertyMetadata
            .Of(type)
            .Where(member => member.IndexParameters is [var index] && index.ParameterType == typeof(int))
            .Select(indexer => indexer.Type)
            .LastOrDefault();
        return new(
            type.IsArray ? type.GetElementType() : elementType,
            type.IsArray,
            type.IsAssignableTo(typeof(IList))
        );
    }
}
