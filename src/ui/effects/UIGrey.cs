namespace RIdezuv.UI;

/// <summary>Turns graphics grey to show that something cannot be used now.</summary>
public static class UIGrey
{
    private const string MaterialPath = "UI/Default-Grey";

    private static readonly WorldLocal<GraphicMaterial> shared = new(Load);

    /// <summary>A graphic is grey exactly while it carries this.</summary>
    public static GraphicMaterial UI_Default_Grey_Mat => shared.Value;

    /// <summary>Loads the material now; otherwise its first use does.</summary>
    public static void Init() => _ = shared.Value;

    /// <param name="originMaterial">What it gets when it is not to be grey; what it had is not remembered.</param>
    public static void SetGreyMaterail(
        this Graphic image,
        bool grey,
        GraphicMaterial? originMaterial = null
    ) => image.Material = grey ? UI_Default_Grey_Mat : originMaterial;

    /// <summary>The same for every graphic on its object and on the active ones below.</summary>
    public static void SetGreyMaterailAll(
        this Graphic image,
        bool grey,
        GraphicMaterial? originMaterial = null
    )
    {
        foreach (var graphic in image.Object.AllBelow<Graphic>())
            graphic.SetGreyMaterail(grey, originMaterial);
    }

    /// <summary>Switches a button on or off, and greys its images, but not its texts, while it is off.</summary>
    public static void SetBtnDisableGrey(this Button btn, bool enable)
    {
        btn.Interactable = enable;
        foreach (var image in btn.Object.AllBelow<Image>())
            image.SetGreyMaterail(!enable);
    }

    public static bool IsGrey(this Graphic image) => image.Material == UI_Default_Grey_Mat;

    private static GraphicMaterial Load()
    {
        if (BuiltIn.Resources.Find<GraphicMaterial>(MaterialPath) is { } material)
            return material;
        Log.Error($"没有找到{MaterialPath}，你是否移除了它?");
        return new() { Shading = Shading.Grey };
    }
}
