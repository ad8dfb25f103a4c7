using System.Reflection;

namespace RIdezuv.Data.Json;

/// <summary>A public property or field that the mapper can see.</summary>
internal readonly record struct PropertyMetadata(MemberInfo Info, Type Type)
{
    public bool IsField => Info is FieldInfo;

    public bool IsIndexer => Info is PropertyInfo { Name: "Item" };

    public bool CanRead => IsField || ((PropertyInfo)Info).CanRead;

    public ParameterInfo[] IndexParameters => IsIndexer ? ((PropertyInfo)Info).GetIndexParameters() : [];

    /// <summary>The type's properties, then its fields.</summary>
    public static IEnumerable<PropertyMetadata> Of(Type type) =>
        type.GetProperties()
            .Select(property => new PropertyMetadata(property, property.PropertyType))
            .Concat(type.GetFields().Select(field => new PropertyMetadata(field, field.FieldType)))
            .Where(member => !member.Info.IsDefined(typeof(JsonIgnoreAttribute), inherit: false));

    public object? GetValue(object owner) =>
        Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    /// <summary>Sets the member; a property without a setter drops the value.</summary>
    public void SetValue(object owner, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(owner, value);
        else if (Info is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, value);
    }
}
