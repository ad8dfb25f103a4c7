namespace RIdezuv.UI;

/// <summary>Refreshes the reassigned texts on and below its object when their font's glyphs are made anew.</summary>
public sealed class TextFontFix : Component
{
    public void OnTextureRebuilt(Font font)
    {
        foreach (var reassigned in Object.AllBelow<TextFontReassign>())
            reassigned.UpdateFont(font);
    }

    protected override void OnCreate() => Font.GlyphsDropped += OnTextureRebuilt;

    protected override void OnDestroy() => Font.GlyphsDropped -= OnTextureRebuilt;
}
