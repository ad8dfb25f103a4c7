using RIdezuv.Localization;

namespace KLocalization;

/// <summary>Gives the text beside it the words of a key, once. With no key it leaves the text alone.</summary>
public sealed class TextHelper : Component
{
    public string Key = "";

    /// <summary>What the text said when it was authored.</summary>
    public string OriginStringValue = "";

    public void DebugRecover()
    {
        if (Find<Text>() is { Value: "" } text)
            text.Value = OriginStringValue;
    }

    public void DebugClean()
    {
        if (Find<Text>() is { } text)
            (text.Font, text.Value) = (null, "");
    }

    protected override void OnCreate()
    {
        if (Key != "" && Find<Text>() is { } text)
            text.Value = Key.ToLocalized();
    }
}
