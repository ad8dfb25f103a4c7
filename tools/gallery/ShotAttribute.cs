namespace Cubefall.Tools;

/// <summary>Puts a static method that takes a <see cref="Studio"/> in the gallery, under a name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
