/*
 * Defers the work from the font event to the late frame step. Mark notes a font whose glyphs were
 * dropped, and OnLateFrame makes the live texts that use it forget their layout, then clears the
 * mark. Several drops of one font before that step thus cost one pass over the texts.
 */
namespace RIdezuv.UI;

/// <summary>Has texts laid out again after the renderer has made their font's glyphs anew. The first one wins.</summary>
public sealed class UIFontDirty : Component, ILateFrameStep
{
    private static readonly WorldLocal<UIFontDirty?> m_Instance = new();

    private readonly List<FontUpdateNode> m_FontUpdateList = [];

    public void OnLateFrame()
    {
        foreach (var node in m_FontUpdateList)
        {
            if (!node.NeedUpdate)
                continue;
            foreach (var text in Live<Text>.All)
                if (text.Uses(node.m_FontRebuilt))
                    text.ForgetLayout();
            node.m_FontTextureRebuilt = false;
        }
    }

    protected override void OnCreate()
    {
        if (m_Instance.Value.Exists())
            Object.Destroy();
        else
            m_Instance.Value = this;
    }

    protected override void OnFirstFrame() => Font.GlyphsDropped += Mark;

    /// <summary>
    /// GlyphsDropped belongs to the Font type and outlives this component, so a handler left on it
    /// would keep the component reachable and still called.
    /// </summary>
    protected override void OnDestroy() => Font.GlyphsDropped -= Mark;

    private void Mark(Font font)
    {
        // One node per font, kept and marked again at the next drop.
        var node = m_FontUpdateList.Find(node => node.m_FontRebuilt == font);
        if (node is null)
            m_FontUpdateList.Add(node = new(font));
        node.m_FontTextureRebuilt = true;
    }

    private sealed class FontUpdateNode(Font font)
    {
        public readonly Font m_FontRebuilt = font;
        public bool m_FontTextureRebuilt;

        /// <summary>A font is never unloaded, so the mark alone decides.</summary>
        public bool NeedUpdate => m_FontTextureRebuilt;
    }
}
