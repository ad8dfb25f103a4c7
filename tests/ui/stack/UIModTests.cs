/*
 * Checks that a template in the folder of the current language replaces the plain one of the same
 * path. The two files differ in size, so the width tells which was loaded: zh has its own and
 * gives 2, while en has none and falls back to 1.
 */
using KUI;
using RIdezuv.Localization;

namespace Cubefall.UI.Tests;

public sealed class UIModTests
{
    [Theory]
    [InlineData(LanguageEnum.zh, 2)]
    [InlineData(LanguageEnum.en, 1)]
    public void A_screen_in_the_language_s_folder_is_shown_in_place_of_the_plain_one(
        LanguageEnum language,
        float width
    )
    {
        using var content = new TemporaryFolder();
        SafeFile.Replace(Path.Combine(content.Path, "templates/UI/Help.xml"), "<Rect size='1' />");
        SafeFile.Replace(Path.Combine(content.Path, "templates/zh/UI/Help.xml"), "<Rect size='2' />");
        using var world = new WorldDriver(
            new() { Resources = new(content.Path, new TypeCatalog(GameContent.Assemblies)) }
        );
        Localization.Init(language);

        var shown = SampleCanvas.Create().Object.Add(new UIMod()).Overlay(["UI/Help"]);

        Assert.Equal(width, shown[0].Instance.Get<AnchoredRect>().Size.X);
    }
}
