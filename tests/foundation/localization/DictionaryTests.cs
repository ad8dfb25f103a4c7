/*
 * Checks how localized texts are loaded from a game's JSON files and looked up by key. SampleGame
 * supplies the files, the constructor loads the first of them before each test, and Dispose ends
 * the game. Errors that the code logs are claimed through the game's log.
 */
using RIdezuv.Data.Json;
using RIdezuv.Localization;

namespace Cubefall.Foundation.Tests;

public sealed class DictionaryTests : IDisposable
{
    private readonly SampleGame game = new(
        (
            "texts/TavoText.json",
            """{"Twice": "early", "Share": "{0}/{1}", "Lines": "a$$$b$$$$", "Empty": ""}"""
        ),
        ("texts/UIPrefabText.json", """{"Twice": "late"}"""),
        ("texts/Odd.json", """{"Before": "kept", "Number": 1, "After": "lost"}""")
    );

    public DictionaryTests() => LString.Load_TavoText();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_text_gets_its_arguments_and_line_breaks()
    {
        // Three dollar signs stand for a line break, in an argument too. In Lines the fourth
        // dollar sign is left over and stays.
        Assert.Equal("3/\r\n", "Share".ToLocalized(3, "$$$"));
        Assert.Equal("{0}/{1}", "Share".T());
        Assert.Equal("a\r\nb\r\n$", "Lines".T());
        Assert.Throws<FormatException>(() => "Share".T(3));
        Assert.Equal("a$$$b$$$c$$$", "a\r\nb\rc\n".ReplaceNewLine());
    }

    [Theory]
    [InlineData("Empty")]
    [InlineData("Missing{0}")]
    public void A_key_with_no_text_is_logged_and_stands_in(string key)
    {
        // The key comes back unformatted: {0} remains although an argument is given.
        Assert.Equal(key, key.ToLocalized(1));
        game.Log.ExpectError("没有找到相应的本地化字符串:" + key);
    }

    [Fact]
    public void A_later_file_wins_and_a_missing_or_odd_one_loses_nothing()
    {
        LString.Load_ScriptText();
        LString.Load_UIPrefabText();
        // Loading stops with an exception at Number, which is not a text. Before is already stored
        // by then, and After is never reached.
        Assert.Throws<JInvalidTypeException>(() => LocalizedDict.Ins.Load("Odd"));

        Assert.Equal(("late", "kept"), ("Twice".T(), "Before".T()));
        Assert.DoesNotContain("After", LocalizedDict.Ins.Dict.Keys);
        game.Log.ExpectError("没有找到当前语言对应的资源ScriptText");
        Assert.Equal(1, game.Log.ExpectError("发现重复的keyTwice,"));
    }
}
