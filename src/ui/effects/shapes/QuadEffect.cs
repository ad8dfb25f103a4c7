namespace RIdezuv.UI;

/// <summary>A mesh effect that can only work on the one quad of a simple image.</summary>
public abstract class QuadEffect : MeshEffect
{
    public sealed override void Reshape(Mesh mesh)
    {
        if (!IsRunning)
            return;
        if (mesh.Indices is not [var bottomLeft, var topLeft, var topRight, _, var bottomRight, _])
        {
            Log.Error("这个组件只能用在simple的image上");
            return;
        }

        var all = mesh.Vertices;
        var quad = (all[bottomLeft], all[topLeft], all[topRight], all[bottomRight]);
        mesh.Clear();
        Refill(mesh, quad);
    }

    protected abstract void Refill(
        Mesh mesh,
        (Vertex BottomLeft, Vertex TopLeft, Vertex TopRight, Vertex BottomRight) quad
    );
}
