namespace RIdezuv.Data.Json;

/// <summary>What a call to the writer is about to do.</summary>
internal enum Condition
{
    /// <summary>Close an array.</summary>
    InArray,

    /// <summary>Close an object.</summary>
    InObject,

    /// <summary>Open an object or an array.</summary>
    NotAProperty,
    Property,
    Value,
}
