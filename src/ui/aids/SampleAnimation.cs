namespace RIdezuv.UI;

/// <summary>Marks an object whose animation an author wants to look through. It does nothing in play.</summary>
public sealed class SampleAnimation : Component;
