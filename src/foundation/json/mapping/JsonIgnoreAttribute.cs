namespace RIdezuv.Data.Json;

/// <summary>Hides a property or field from the <see cref="JsonMapper"/>, for writing and for reading.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class JsonIgnoreAttribute : Attribute;
