namespace RIdezuv.UI;

/// <summary>Keeps how its object's graphic is masked where a debugger can see it.</summary>
public sealed class DebugStencilInfo : Component, IFrameStep, IEditStep
{
    public GraphicMaterial? mat;
    public string matName = "";
    public int stencil;
    public StencilTest comp;
    public int compF;
    public StencilChange pass;
    public int passF;

    /// <summary>The bits that it writes.</summary>
    public int w;

    /// <summary>The bits that it reads.</summary>
    public int r;

    /// <summary>The masks that cut its object, with or without a graphic.</summary>
    public int stencil_Calc;

    public void OnEdited() => OnFrame();

    public void OnFrame()
    {
        var use = StencilUse.Of(Object);
        stencil_Calc = use.Depth;
        if (Find<Graphic>() is not { } graphic)
            return;

        (mat, matName) = (graphic.Material, graphic.Material?.Name ?? "");
        (stencil, w, r) = (use.Depth, use.WrittenBits, use.ReadBits);
        (comp, compF) = (use.Test, (int)use.Test);
        (pass, passF) = (use.Change, (int)use.Change);
        graphic.MarkDirty();
    }
}
