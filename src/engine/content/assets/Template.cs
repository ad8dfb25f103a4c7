namespace Cubefall.Engine;

/// <summary>A tree of objects, described once and created any number of times.</summary>
public sealed class Template : Asset
{
    private readonly Lazy<Blueprint> blueprint;

    internal Template(Func<Blueprint> compile) => blueprint = new(compile);

    /// <summary>
    /// Builds the whole tree with the local values of its file, binds its references, and only then runs the
    /// creation steps.
    /// </summary>
    /// <exception cref="ContentException">The file is faulty; nothing has been created.</exception>
    public SceneObject Create(Transform? parent = null) => blueprint.Value.Build(parent)[0];

    public override void Check() => _ = blueprint.Value;
}
