using RIdezuv.Localization;

namespace RIdezuv.UI;

/// <summary>Gives a text its font by path, so that a patch or a language can bring its own.</summary>
public sealed class TextFontReassign : Component
{
    private static readonly WorldLocal<Func<string, Font?>?> provider = new();

    public string fontPath = "";
    public Text? text;

    /// <summary>When set, it is asked for fonts in place of the resources.</summary>
    public static Func<string, Font?>? onFontReq
    {
        get => provider.Value;
        set => provider.Value = value;
    }

    public void ReAssign()
    {
        text ??= Find<Text>();
        text?.Font = onFontReq is { } request ? request(fontPath) : LResources.Load<Font>(fontPath);
    }

    /// <summary>Has the text laid out again if it uses that font.</summary>
    public void UpdateFont(Font font)
    {
        if (text.Exists() && text.Font == font)
            text.ForgetLayout();
    }

    protected override void OnCreate() => ReAssign();
}
