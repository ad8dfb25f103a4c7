/*
 * Checks which file wins when a download competes with a built-in resource, scene or shipped file,
 * and when asynchronous callers get their answers. xunit makes a new instance for each test, so
 * each one starts with a SampleGame holding the three files below. A test puts files into the
 * download folder through game.Download, then asks UResources or Scenes. Pending requests are
 * answered while game.Step runs.
 */
using RIdezuv.UI;
using RIdezuv.Update;

namespace Cubefall.Foundation.Tests;

public sealed class ResourceLoadingTests : IDisposable
{
    /// <summary>
    /// Names are relative to the content folder. The text is later asked for as "Help/Intro",
    /// without its top folder and extension.
    /// </summary>
    private readonly SampleGame game = new(
        ("texts/Help/Intro.txt", "built in"),
        ("scenes/Main.xml", """<Scene><Object name="BuiltIn" /></Scene>"""),
        ("shipped/notes.txt", "shipped")
    );

    private static string? Intro => UResources.Load<TextFile>("Help/Intro")?.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_download_wins_even_when_it_is_of_no_use()
    {
        Assert.Equal("built in", Intro);
        Assert.Null(UResources.Load("Help/Nothing"));

        // In a download's name "_!_" stands where the resource path has a slash. Inside the pack
        // only the base name has to match: "any/folder/Intro.txt" is found, while "Other.txt"
        // below is not.
        game.Download("Help_!_Intro", ("any/folder/Intro.txt", "patched"));
        Assert.Equal("patched", Intro);
        Assert.Throws<InvalidCastException>(() => UResources.Load<Template>("Help/Intro"));

        // Null, not "built in", is expected for both bad downloads: the built-in text does not
        // step in once a download of that name exists.
        game.Download("Help_!_Intro", ("Other.txt", "patched"));
        Assert.Null(Intro);
        game.Download("Help_!_Intro", [1, 2, 3]);
        Assert.Null(Intro);
    }

    [Fact]
    public void Callers_share_one_load_and_its_asset_until_a_frame_after_the_next_scene()
    {
        game.Download("Help_!_Intro", ("Intro.txt", "patched"));
        List<(int Caller, Asset? Asset)> got = [];
        UResources.LoadAsync("Help/Intro", asset => got.Add((1, asset)));
        UResources.LoadAsync("Help/Intro", null);
        UResources.LoadAsync("Help/Intro", asset => got.Add((2, asset)));
        Assert.Empty(got);
        game.Step();
        Scenes.Load("Main");
        // The asset is already loaded, so this third caller is answered within the call, before
        // another step.
        UResources.LoadAsync("Help/Intro", asset => got.Add((3, asset)));

        var shared = Assert.IsType<TextFile>(got[0].Asset);
        Assert.Equal([(1, shared), (2, shared), (3, shared)], got);
        // This step, the first after the scene change, lets go of the shared asset, so the next
        // load makes a new one.
        game.Step();
        Assert.NotSame(shared, UResources.Load("Help/Intro"));
    }

    [Fact]
    public void Neither_a_rescan_nor_a_failing_caller_leaves_anyone_unanswered()
    {
        Asset? got = null;
        UResources.LoadAsync("Help/Intro", _ => throw new InvalidOperationException("clumsy"));
        UResources.LoadAsync("Help/Intro", asset => got = asset);

        // Both requests are still pending when the folder is read again, and they are answered
        // with the patched text.
        game.Download("Help_!_Intro", ("Intro.txt", "patched"));
        game.Step();

        game.Log.ExpectError("clumsy");
        Assert.Equal("patched", Assert.IsType<TextFile>(got).Text);
    }

    [Fact]
    public void A_requested_scene_stands_in_for_the_next_load()
    {
        List<bool> answers = [];
        game.Download("Main", ("scenes/Main.xml", """<Scene><Object name="Patched" /></Scene>"""));
        // An unknown scene is answered with false inside the call, a known one only in the next
        // step.
        UResources.ReqSceneAsync("Nowhere", answers.Add);
        UResources.ReqSceneAsync("Main", answers.Add);
        Assert.Equal([false], answers);
        game.Step();
        Assert.Equal([false, true], answers);

        Scenes.Load("Main");
        Assert.NotNull(Scenes.FindObject("Patched"));
        // The first load used up the requested scene, so this one takes the built-in scene
        // although the download is still there.
        Scenes.Load("Main");
        Assert.NotNull(Scenes.FindObject("BuiltIn"));
    }

    [Fact]
    public void A_broken_downloaded_scene_leaves_the_built_in_one()
    {
        game.Download("Main", ("Main.xml", "<Scene><Object><NoSuchThing /></Object></Scene>"));

        // The request succeeds because the element without a known type is only met when the scene
        // is built.
        Assert.True(UResources.ReqScene("Main"));
        Scenes.Load("Main");

        Assert.NotNull(Scenes.FindObject("BuiltIn"));
    }

    [Fact]
    public void A_shipped_file_gives_way_to_a_download_of_its_base_name()
    {
        Assert.Equal("shipped", UResources.LoadStreamingAsset("notes.txt").Text);
        Assert.NotNull(UResources.LoadStreamingAsset("missing.txt").Error);

        game.Download("notes", [.. "patched"u8]);

        Assert.Equal("patched", UResources.LoadStreamingAsset("notes.txt").Text);
    }

    /// <summary>
    /// The last folder called content counts, so the first case yields "UI/Board" and not
    /// "x/content/UI/Board". A path with nothing below that folder gives null.
    /// </summary>
    [Theory]
    [InlineData(@"C:\content\x\content\UI\Board.xml", false, "UI/Board")]
    [InlineData("/game/content/UI/Board.xml", true, "UI/Board.xml")]
    [InlineData("/game/art/content", true, null)]
    public void A_resource_path_starts_below_the_nearest_content_folder(
        string file,
        bool withExt,
        string? path
    ) => Assert.Equal(path, PathUtil.GetResourcePath(file, withExt));
}
