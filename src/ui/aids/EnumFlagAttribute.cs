namespace RIdezuv.UI;

/// <summary>Asks a content tool to edit an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
