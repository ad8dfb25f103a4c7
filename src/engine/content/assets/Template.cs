namespace Cubefall.Engine;

/// <summary>A tree of objects, described once and created any number of times.</summary>
public sealed class Template : Asset
{
    private readonly Lazy<Blueprint> blueprint;

    internal Template(Func<Blueprint> compile) => blueprint = new(compile);

    /// <summary>The classes of the components on its root object, known without creating anything.</summary>
    /// <exception cref="ContentException">The file is faulty.</exception>
    public IEnumerable<Type> RootComponents => Blueprint.RootComponents;

    internal Blueprint Blueprint => blueprint.Value;

    /// <summary>
    /// Builds the whole tree with the local values of its file, binds its references, and only then runs the
    /// creation steps.
    /// </summary>
    /// <exception cref="ContentException">The file is faulty; nothing has been created.</exception>
    public SceneObject Create(Transform? parent = null) => Blueprint.Assemble(parent).Wake()[0];

    /// <summary>The same, as a root that already stands in that place when its creation steps run.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation) =>
        Blueprint.Assemble(parent: null).Wake((position, rotation))[0];

    public override void Check() => _ = Blueprint;
}
