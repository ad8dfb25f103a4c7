namespace RIdezuv.UI;

/// <summary>Draws the particles and meshes on and below its object just above the screen that they are in.</summary>
public sealed class UIEffectOrder : Component, ILateFrameStep
{
    /// <summary>How far above the canvas.</summary>
    public int addSortingOrder = 1;

    /// <summary>Whether it switches itself off after sorting, rather than follow the canvas.</summary>
    public bool once = true;

    private Figure[] renderers = [];
    private int[] originSortOrder = [];
    private Canvas? selfCanvas;
    private int selfCanvasOriginOrder;

    public void OnLateFrame()
    {
        if (Transform.Parent?.Object.FindAbove<Canvas>() is not { } canvas)
        {
            Log.Error("canvas not found in parent");
            return;
        }

        var order = canvas.EffectiveOrder + addSortingOrder;
        // Only the order changes: an effect's layer decides which camera draws it.
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].Order = order + originSortOrder[i];
        selfCanvas?.Order = order + selfCanvasOriginOrder;
        if (once)
            Enabled = false;
    }

    protected override void OnCreate()
    {
        renderers = [.. Object.AllBelow<Figure>()];
        originSortOrder = Array.ConvertAll(renderers, renderer => renderer.Order);
        selfCanvas = Find<Canvas>();
        selfCanvasOriginOrder = selfCanvas?.Order ?? 0;
    }
}
