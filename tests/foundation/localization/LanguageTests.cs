/*
 * Covers how the game's language is chosen and what follows from it: the culture, the texts, the
 * files loaded and the objects shown. The system language comes from the locale unless a shipped
 * language.txt overrides it. Localization.Init then sets the language in use. All of this is
 * reached through static members, so the tests run inside a WorldDriver or SampleGame, whose
 * disposal resets it.
 */
using System.Globalization;
using RIdezuv.Localization;

namespace Cubefall.Foundation.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Hyphen and underscore both separate the parts. The script counts for more than the region:
    /// zh-Hans-HK is zh and zh-Hant-CN is zht, whatever the region alone would suggest. A locale
    /// without a match gives unkonwn.
    /// </summary>
    [Theory]
    [InlineData("zh", LanguageEnum.zh)]
    [InlineData("zh-Hans-HK", LanguageEnum.zh)]
    [InlineData("zh_TW", LanguageEnum.zht)]
    [InlineData("zh-Hant-CN", LanguageEnum.zht)]
    [InlineData("ja-JP", LanguageEnum.jp)]
    [InlineData("sv-SE", LanguageEnum.unkonwn)]
    [InlineData("", LanguageEnum.unkonwn)]
    public void The_system_language_follows_the_locale(string locale, LanguageEnum language)
    {
        using var world = new WorldDriver(new() { Locale = locale });

        Assert.Equal(language, Localization.SystemLang);
    }

    /// <summary>
    /// The file may hold a language's name or its number, and a byte order mark or trailing line
    /// break does no harm. The number 7 is refused because it belongs to no language. A refused
    /// file is logged and the language stays en.
    /// </summary>
    [Theory]
    [InlineData("zht\n", LanguageEnum.zht)]
    [InlineData("\uFEFF3000", LanguageEnum.fr)]
    [InlineData("klingon", null)]
    [InlineData("7", null)]
    [InlineData("", null)]
    public void A_shipped_file_forces_the_language_unless_it_is_bad(string text, LanguageEnum? forced)
    {
        using var game = new SampleGame(("shipped/language.txt", text));

        Assert.Equal(forced ?? LanguageEnum.en, Localization.SystemLang);
        if (forced is null)
            game.Log.ExpectError("language.txt");
    }

    [Fact]
    public void The_language_with_its_culture_texts_and_listeners_ends_with_its_world()
    {
        var culture = CultureInfo.CurrentCulture;
        List<(LanguageEnum, LanguageEnum)> changes = [];
        using (new WorldDriver())
        {
            Localization.OnLanguageChanged += (old, newer) => changes.Add((old, newer));
            Localization.Init(LanguageEnum.vi);
            LocalizedDict.Ins.Dict["Half"] = "{0}";
            // The comma shows that Init also switched the current culture, since Vietnamese writes
            // 0.5 that way.
            Assert.Equal("0,5", "Half".ToLocalized(0.5));
        }

        using var next = new WorldDriver();
        Assert.Equal((LanguageEnum.unkonwn, culture), (Localization.Language, CultureInfo.CurrentCulture));
        Assert.Empty(LocalizedDict.Ins.Dict);
        // A listener left over from the first world would hear this change and add a second entry
        // to the list.
        Localization.Init(LanguageEnum.en);
        Assert.Equal([(LanguageEnum.unkonwn, LanguageEnum.vi)], changes);
    }

    [Theory]
    [InlineData(LanguageEnum.zht, "traditional")]
    [InlineData(LanguageEnum.fr, "plain")]
    [InlineData(LanguageEnum.unkonwn, "plain")]
    public void The_languages_folder_comes_first(LanguageEnum language, string text)
    {
        // The same name exists plain and in a zht folder. Languages without a folder of their own,
        // such as fr, fall back to the plain file.
        using var game = new SampleGame(
            ("shipped/Help.txt", "plain"),
            ("shipped/zht/Help.txt", "traditional")
        );
        Localization.Init(language);
        List<string> got =
        [
            LResources.Load<TextFile>("Help")!.Text,
            LResources.LoadStreamingAsset("Help.txt").Text,
        ];

        LResources.LoadAsync("Help", asset => got.Add(((TextFile)asset!).Text));
        LResources.LoadStreamingAssetAsync("Help.txt", file => got.Add(file.Text));
        // The asynchronous loads answer while the world runs, so the list is complete only after
        // this wait.
        game.Wait(0.1);

        Assert.Equal([text, text, text, text], got);
    }

    /// <summary>
    /// The object is active when being listed agrees with show. The language is en, so "zh" with
    /// show false leaves it active, and "zh, en" with show false hides it.
    /// </summary>
    [Theory]
    [InlineData("zh, en", true, true)]
    [InlineData("zh, en", false, false)]
    [InlineData("zh", true, false)]
    [InlineData("zh", false, true)]
    public void Objects_show_by_language(string langs, bool show, bool isActive)
    {
        using var world = new WorldDriver();
        Localization.Init(LanguageEnum.en);

        // Without targets the component switches its own object. With targets it switches the
        // named child and leaves its parent active.
        var alone = world.Create($"""<Object><ShowByLang langs="{langs}" show="{show}" /></Object>""");
        var parent = world.Create(
            $"""<Object><ShowByLang langs="{langs}" show="{show}" targets="Child" /><Object name="Child" /></Object>"""
        );

        Assert.Equal(
            (isActive, true, isActive),
            (alone.Active, parent.Active, parent.Transform.Children[0].Object.Active)
        );
    }
}
