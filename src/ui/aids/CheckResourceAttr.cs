namespace RIdezuv.UI;

/// <summary>The resource path that a content tool should check a field against.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheckResourceAttr(string path) : Attribute
{
    public const string skillPath = "update/skill/";
    public const string effectPath = "update/effect/";
    public const string hudPath = "update/hud/";
    public const string heroPath = "update/hero/";

    public readonly string path = path;
}
