namespace RIdezuv.UI;

/// <summary>The names of values that a content tool should watch.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WatchAttr(params string[] ws) : Attribute
{
    public readonly IReadOnlyList<string> ws = ws;
}
