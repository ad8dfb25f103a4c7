using Cubefall.Engine.Modelling;

namespace Cubefall.Engine;

/// <summary>A group of solids that is drawn as one mesh. It can also be a member of another model.</summary>
public sealed class Model : Group
{
    /// <summary>Baked when first asked for, which a game without a window never does.</summary>
    public Mesh Mesh => field ??= Bake();

    private Mesh Bake()
    {
        var mesh = new Mesh();
        AddTo(mesh);
        mesh.Weld();
        return mesh;
    }
}
