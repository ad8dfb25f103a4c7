namespace RIdezuv.Data.Json;

/// <summary>The kind of a token. The four number kinds share <see cref="Number"/>.</summary>
public enum JType
{
    None,
    Null,
    Bool,
    Number,
    String,
    Object,
    Array,
}
