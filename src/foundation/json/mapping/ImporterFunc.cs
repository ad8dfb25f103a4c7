namespace RIdezuv.Data.Json;

/// <summary>Turns a text, number or boolean, as the reader gave it, into the type a member wants.</summary>
public delegate TValue ImporterFunc<in TJson, out TValue>(TJson input);

internal delegate object? ImporterFunc(object input);
