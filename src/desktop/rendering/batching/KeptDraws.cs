namespace Cubefall.Desktop;

/// <summary>
/// What each mesh's draws gave when last made, so that a draw just like one of them is copied and not sifted and
/// shaded again: most of a scene stands still. The n-th draw of a mesh in a frame is held to its last n-th draw,
/// which is mostly that of the frame before. A mesh that a frame did not draw is forgotten at its end.
/// </summary>
internal sealed class KeptDraws
{
    private readonly Dictionary<Mesh, MeshDraws> meshes = [];

    /// <summary>Those of forgotten meshes, emptied, for meshes that come later: things come and go all the time.</summary>
    private readonly Stack<MeshDraws> spare = [];

    private int frame;

    /// <summary>The place for the next draw of the mesh, holding what the same draw of it gave last time, if any.</summary>
    public KeptDraw Next(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var draws))
            meshes[mesh] = draws = spare.TryPop(out var forgotten) ? forgotten : new();
        if (draws.Frame != frame)
            (draws.Frame, draws.Count) = (frame, 0);
        if (draws.Count == draws.All.Count)
            draws.All.Add(new());
        return draws.All[draws.Count++];
    }

    public void EndFrame()
    {
        foreach (var (mesh, draws) in meshes)
        {
            if (draws.Frame == frame)
                continue;
            meshes.Remove(mesh);
            foreach (var draw in draws.All)
                draw.Forget();
            spare.Push(draws);
        }
        frame++;
    }

    private sealed class MeshDraws
    {
        public readonly List<KeptDraw> All = [];
        public int Frame = -1;
        public int Count;
    }
}
