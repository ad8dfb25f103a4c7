/*
 * Checks that the localized texts are complete, consistent and present for the keys in use. The
 * raw JSON of each language is read once into a lookup from key to its language and text pairs.
 * Two tests judge that lookup by itself. The other two gather keys with the place each was found,
 * and MissingTexts turns those without an entry into messages.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using KLocalization;
using RIdezuv.Localization;

namespace Cubefall.Game.Tests;

public sealed partial class TextTests
{
    /// <summary>
    /// Static fields are initialized in the order they are written, so the languages, files and
    /// library must stay above the lookup built from them.
    /// </summary>
    private static readonly string[] languages = ["en", "zh", "zht"];
    private static readonly string[] files = ["TavoText", "ScriptText", "UIPrefabText"];
    private static readonly ResourceLibrary library = GameContent.Open();

    // Not read with the game's reader, which would hide a key that one file has twice.
    private static readonly ILookup<string, (string Language, string Text)> texts = (
        from language in languages
        from file in files
        from member in JsonDocument
            .Parse(library.Load<TextFile>($"{language}/{file}").Text)
            .RootElement.EnumerateObject()
        select (Key: member.Name, Entry: (language, member.Value.GetString() ?? ""))
    ).ToLookup(text => text.Key, text => text.Entry);

    /// <summary>
    /// The pattern accepts exactly one non-empty entry, so a language with none, two or an empty
    /// one fails alike.
    /// </summary>
    [Fact]
    public void Every_key_has_one_text_in_every_language() =>
        Faults.AssertNone(
            from key in texts
            from language in languages
            where key.Where(entry => entry.Language == language).ToList() is not [{ Text: not "" }]
            select $"{key.Key} is missing, empty or repeated in {language}."
        );

    /// <summary>
    /// Distinct must leave a single value that is not null: two signatures mean the languages
    /// disagree, and a lone null means that no language's text can be formatted.
    /// </summary>
    [Fact]
    public void Placeholders_are_well_formed_and_agree_between_languages() =>
        Faults.AssertNone(
            from key in texts
            where key.Select(entry => PlaceholdersOf(entry.Text)).Distinct().ToList() is not [not null]
            select $"{key.Key}: {string.Join(", ", key)}"
        );

    /// <summary>
    /// For LString the names of the public fields are checked, not their values.
    /// </summary>
    [Fact]
    public void Every_key_that_content_or_code_names_has_a_text() =>
        Faults.AssertNone(
            MissingTexts(
                KeysIn(library)
                    .Concat(
                        typeof(LString).GetFields().Select(key => (Place: nameof(LString), Value: key.Name))
                    )
                    .Concat(KeysInCode())
            )
        );

    [Fact]
    public void A_key_given_to_the_kit_is_placed_where_it_was_written()
    {
        var dialog = library.OpenArchive(
            SampleContent.Pack(
                (
                    "UI/Menu/HelloDialog.xml",
                    "<Rect>\n  <Rect template='Kit/Button' key='Hello_OK' />\n</Rect>"
                )
            )
        );

        Assert.Matches(
            """^UI/Menu/HelloDialog\.xml:2 > templates/Kit/Button\.xml:\d+ > templates/Kit/Text\.xml:\d+: there is no text "Hello_OK"\.$""",
            Assert.Single(MissingTexts(KeysIn(dialog)))
        );
    }

    /// <summary>
    /// An empty TextHelper key is passed over, while an empty TextLocalizedHelper key is still
    /// looked up.
    /// </summary>
    private static IEnumerable<(string Place, string Value)> KeysIn(ResourceLibrary content) =>
        ContentCheck
            .ValuesOf<TextHelper>(content, nameof(TextHelper.Key))
            .Where(key => key.Value != "")
            .Concat(ContentCheck.ValuesOf<TextLocalizedHelper>(content, nameof(TextLocalizedHelper.Key)));

    private static IEnumerable<string> MissingTexts(IEnumerable<(string Place, string Value)> keys) =>
        from key in keys
        where !texts.Contains(key.Value)
        select $"{key.Place}: there is no text \"{key.Value}\".";

    /// <summary>Null for a text that cannot be formatted.</summary>
    private static string? PlaceholdersOf(string text)
    {
        // Parse is called only for its exception, since the pattern alone would overlook an
        // unclosed brace. Sorting lets languages order their placeholders freely: "{1} of {0}" and
        // "{0}: {1}" both give "{0}{1}".
        try
        {
            CompositeFormat.Parse(text);
            return string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// The compiler fills in the path, so callers pass nothing. The file name counts as a step:
    /// four steps up from tests/game/content/TextTests.cs reach the folder that holds src, and
    /// moving this file to another depth changes that count.
    /// </summary>
    private static IEnumerable<(string Place, string Value)> KeysInCode(
        [CallerFilePath] string thisFile = ""
    ) =>
        from file in Directory.EnumerateFiles(
            Path.GetFullPath("../../../../src", thisFile),
            "*.cs",
            SearchOption.AllDirectories
        )
        from lookup in LiteralLookup().Matches(File.ReadAllText(file))
        select (Path.GetFileName(file), lookup.Groups["key"].Value);

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Both forms capture into the same group name, so the caller need not know which matched. The
    /// closing comma or bracket keeps out a key put together from parts, such as "Shop_" + id.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<key>\w+)"\s*\.(ToLocalized|T)\(|LocalizedUtil\.(ToLocalized|T)\(\s*"(?<key>\w+)"\s*[,)]
            """
    )]
    private static partial Regex LiteralLookup();
}
