namespace Cubefall.Engine;

/// <summary>
/// A resource. It is loaded once and shared, also between worlds, so it never changes afterwards. An XML file
/// whose root names a class derived from this one is read into that class's properties.
/// </summary>
public abstract class Asset
{
    /// <summary>The last part of the resource's path.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>Does all the work that loading put off, and throws if that shows a fault.</summary>
    public virtual void Check() { }

    public override string ToString() => Name;
}
