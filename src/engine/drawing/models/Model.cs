using Cubefall.Engine.Modelling;

namespace Cubefall.Engine;

/// <summary>A group of solids that is drawn as one mesh. It can also be a member of another model.</summary>
public sealed class Model : Group
{
    private const float CoarseSlack = 0.15f;

    /// <summary>In pixels.</summary>
    private const float UnseenSlack = 0.5f;

    /// <summary>Baked when first asked for, which a game without a window never does.</summary>
    public Mesh Mesh => field ??= Bake(slack: 0);

    private Mesh CoarseMesh => field ??= Bake(CoarseSlack);

    /// <summary>With fewer triangles where it is drawn so small that they would not be missed.</summary>
    public Mesh MeshAt(float pixelsPerUnit) => pixelsPerUnit * CoarseSlack < UnseenSlack ? CoarseMesh : Mesh;

    private Mesh Bake(float slack)
    {
        var mesh = new Mesh();
        AddTo(mesh, slack);
        mesh.Weld();
        return mesh;
    }
}
