namespace RIdezuv.UI;

/// <summary>Gives an image a built-in sprite by name. Patches and language folders do not apply.</summary>
public sealed class ImageSpriteReassign : Component
{
    /// <summary>A sprite table under "UI/Atlas/"; when empty, the sprite's name is its path.</summary>
    public string atlasPath = "";
    public string spriteName = "";
    public bool autoResize;
    public Image? image;

    public void ReAssign()
    {
        image ??= Find<Image>();
        if (image is null)
            return;
        image.Sprite =
            atlasPath == ""
                ? BuiltIn.Resources.Find<Sprite>(spriteName)
                : BuiltIn.Resources.Find<Atlas>("UI/Atlas/" + atlasPath)?.GetSprite(spriteName);
        if (autoResize)
            image.SizeToSprite();
    }

    protected override void OnCreate() => ReAssign();
}
