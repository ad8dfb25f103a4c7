namespace RIdezuv.Localization;

/// <summary>Gives the text beside it the words of a key, once; a backslash and an n in them break the line.</summary>
public sealed class TextLocalizedHelper : Component
{
    public string Key = "";

    protected override void OnCreate()
    {
        if (Find<Text>() is { } text)
            text.Value = Key.ToLocalized().Replace(@"\n", "\n");
        else
            Log.Error("没有找到Text组件");
    }
}
