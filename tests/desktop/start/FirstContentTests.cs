/*
 * Checks that content read ahead through FirstContent.Read loads normally in a world that gets the
 * resulting library, and that a bad entry surfaces only when loaded.
 */
namespace Cubefall.Desktop.Tests;

public sealed class FirstContentTests
{
    [Fact]
    public async Task Scenes_read_ahead_load_as_ever_and_a_faulty_one_fails_where_it_is_loaded()
    {
        // "Faulty" names an unknown component and "Missing" is not in the archive, yet the read
        // itself must complete without throwing.
        var library = await FirstContent.Read(
            () =>
                SampleContent
                    .Open(typeof(FirstContentTests).Assembly)
                    .OpenArchive(
                        SampleContent.Pack(
                            ("Sound.xml", """<Scene><Object name="Here" /></Scene>"""),
                            ("Faulty.xml", """<Scene><Object><Nothing /></Object></Scene>""")
                        )
                    ),
            [("Sound", typeof(Scene)), ("Faulty", typeof(Scene)), ("Missing", typeof(Template))]
        );
        using var world = new WorldDriver(new() { Resources = library });

        Scenes.Load("Sound");
        Assert.NotNull(Scenes.FindObject("Here"));
        // The second attempt proves that the same error comes back on a repeated load.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Contains(
                "Faulty.xml:1: <Nothing>: there is no such component",
                Assert.Throws<ContentException>(() => Scenes.Load("Faulty")).Message
            );
    }
}
