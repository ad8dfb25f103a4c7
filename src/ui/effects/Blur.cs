namespace RIdezuv.UI;

/// <summary>Names a template's blur image, and does nothing else.</summary>
public sealed class Blur : Component
{
    public Image? imgBlur;
}
