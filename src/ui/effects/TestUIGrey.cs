namespace RIdezuv.UI;

/// <summary>For a trial scene: a button that flips the grey state of its object's graphic.</summary>
public sealed class TestUIGrey : Component, IFrameStep
{
    public void OnFrame()
    {
        if (!DebugButtons.Offer("Toggle"))
            return;
        var graphic = Get<Graphic>();
        graphic.SetGreyMaterail(!graphic.IsGrey());
    }
}
