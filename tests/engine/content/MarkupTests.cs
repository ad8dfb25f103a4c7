/*
 * Loads templates, styles, tables and other assets from markup, and checks both what is built and
 * how faults are worded. Library and Archive lay a test's files over the game's content.
 * FindFaults inspects such a library as a whole, while Load and Create build one template, and
 * both must place a fault alike. A fault starts with the file, or with the chain of files and
 * lines that its value came through, outermost first, so line breaks inside the markup strings
 * matter.
 */
namespace Cubefall.Engine.Tests;

public sealed class MarkupTests : IDisposable
{
    /// <summary>
    /// The word has no default and must be given; tail may be left out, and then the object Tail is
    /// not made. {ink} is no parameter here and has to come from the content underneath.
    /// </summary>
    private const string Base = """
        <Object>
          <Param name="word" />
          <Param name="tail" default="" />
          <Probe word="{word}" color="{ink}" />
          <Object name="Deep"><Object name="Slot"><Probe word="plain" /></Object></Object>
          <Object name="Tail" when="{tail}" />
        </Object>
        """;

    /// <summary>
    /// A template for each way that a value can travel. Each takes a value with no default, so that the check reads
    /// it only where it is used.
    /// </summary>
    private static readonly (string Name, string Text)[] Routes =
    [
        ("Part.xml", "<Object>\n  <Param name='part' />\n  <Object template='{part}' />\n</Object>"),
        ("Look.xml", "<Object>\n  <Param name='look' />\n  <Probe style='{look}' />\n</Object>"),
        (
            "Edited.xml",
            "<Object template='Box'>\n  <Param name='slot' />\n  <Edit name='{slot}' scale='2' />\n</Object>"
        ),
        ("Layered.xml", "<Object layer='{layer}'>\n  <Param name='layer' />\n</Object>"),
        ("Outer.xml", "<Object template='Layered' layer='{layer}'>\n  <Param name='layer' />\n</Object>"),
        ("Lidded.xml", "<Object template='Box' layer='{layer}'>\n  <Param name='layer' />\n</Object>"),
        ("Box.xml", "<Object>\n  <Object name='Lid' />\n</Object>"),
    ];

    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_builds_on_another()
    {
        var made = Library(
                """
                <Object template="Base" word="given" layer="UI">
                  <Probe points="Slot/*" />
                  <Edit name="Slot" scale="2">
                    <Probe word="edited" created="Sample.Wave" />
                    <Each n="1, 2" x="-5, 5"><Object name="Point{n}" position="{x} 0 0" /></Each>
                  </Edit>
                </Object>
                """
            )
            .Load<Template>("Sample")
            .Create();

        // Tail is missing because its when is empty, and the unnamed root is called after its
        // resource.
        Assert.Equal(["Sample", "Deep", "Slot", "Point1", "Point2"], made.Tree().Select(part => part.Name));
        Assert.Equal(["given", "edited"], made.AllBelow<Probe>().Select(probe => probe.Word));
        Assert.Equal(Color.Parse("#1B1F4B"), made.Get<Probe>().Color);
        // Slot's scale of 2 turns -5 and 5 into -10 and 10 in the world, and the root's layer
        // passes down to the points.
        Assert.Equal(
            [(-10, "UI"), (10, "UI")],
            made.Get<Probe>().Points.Select(point => (point.Position.X, point.Object.Layer.Name))
        );
        Assert.Contains("Sample wave", Probe.Diary);
    }

    [Fact]
    public void Styles_fill_in_what_an_element_leaves_out_and_a_table_holds_many_templates()
    {
        using var folder = new TemporaryFolder();
        // Loud takes the red of Plain but replaces its word. Two and Three build on One and give
        // their own word, which wins over the style while the colour stays.
        SafeFile.Replace(
            Path.Combine(folder.Path, "styles/a.xml"),
            """
            <Definitions>
              <Style name="Plain" word="plain" color="#FF0000" />
              <Style name="Loud" style="Plain" word="loud" />
            </Definitions>
            """
        );
        SafeFile.Replace(
            Path.Combine(folder.Path, "templates/Set/all.table.xml"),
            """
            <Table>
              <Object name="One"><Probe style="Loud" /></Object>
              <Each row="Two, Three" word="own, last">
                <Object name="{row}" template="Set/One"><Probe word="{word}" /></Object>
              </Each>
            </Table>
            """
        );
        // Built on the folder alone, so Paths lists just the three templates of the table.
        var library = new ResourceLibrary(folder.Path, new(typeof(Probe).Assembly));

        // The query is lazy and runs inside Assert.Equal, so everything is loaded before the
        // folder is disposed of.
        var probes = library.Paths.Select(path => library.Load<Template>(path).Create().Get<Probe>());
        Assert.Equal(
            [("One", "loud", 1), ("Two", "own", 1), ("Three", "last", 1)],
            probes.Select(probe => (probe.Object.Name, probe.Word, probe.Color.R))
        );
    }

    [Fact]
    public void A_duplicate_has_its_own_branch_and_shares_what_lies_outside()
    {
        // The friend is the root, outside the branch that is copied, while Dot lies within it, so
        // only the second reference may be redirected to the copy.
        var made = world.Create(
            """
            <Object>
              <Probe />
              <Object name="Cell"><Probe friend="Sample" points="Dot" /><Object name="Dot" /></Object>
            </Object>
            """
        );
        var copy = made.Transform.Children[0].Object.Duplicate(made.Transform).Get<Probe>();

        Assert.Same(made.Get<Probe>(), copy.Friend);
        Assert.Equal(copy.Transform.Children, copy.Points);
    }

    [Theory]
    [InlineData("<Object><Nonsense /></Object>", "no such component")]
    [InlineData("<Object><Probe colour='#000000' /></Object>", "it has no colour")]
    [InlineData("<Object position='1 2' />", "one number or 3")]
    [InlineData("<Object layer='Nowhere' />", "no layer Nowhere")]
    [InlineData("<Object><Probe friend='Nobody' /></Object>", "no object \"Nobody\"")]
    [InlineData("<Object><Probe friend='A' /><Object name='A' /></Object>", "has no Probe")]
    [InlineData("<Object><Probe created='Dance' /></Object>", "handler \"Dance\"")]
    [InlineData("<Object><Needy /></Object>", "Picture is not set")]
    [InlineData("<Object><Needy picture='No/Such' /></Object>", "no such Sprite")]
    [InlineData("<Object><Probe word='{unknown}' /></Object>", "no value {unknown}")]
    [InlineData("<Object template='Base' />", "needs a value for word")]
    [InlineData("<Object template='Base' word='a'><Edit name='Gone' /></Object>", "exactly one")]
    [InlineData("<Object template='Sample' />", "builds on itself")]
    [InlineData("<Object><Image /></Object>", "needs a <Rect>")]
    [InlineData("<Object><Probe created='ToString' /></Object>", "Created")]
    [InlineData("<Object><ClipPlayer autoPlay='Jig' /></Object>", "no clip named Jig")]
    [InlineData("<Object><ClipPlayer><Clip><Track target='Arm' /></Clip></ClipPlayer></Object>", "no Arm")]
    [InlineData("<Rect><Text size='NaN' /></Rect>", "not a number")]
    [InlineData("<Model row='999'><Box ring='999' /></Model>", "too often")]
    [InlineData("<Sound bar='99999' loops='true' chords='C4' />", "nothing can last")]
    [InlineData(
        "<Sound><Tune notes='x'><Instrument><Oscillator wave='saw' ratio='0' envelope='1 1' /></Instrument></Tune></Sound>",
        "no usable wave"
    )]
    [InlineData("<Object><Object></Object>", "end of file")]
    public void The_check_names_the_file_and_the_fault(string markup, string complaint)
    {
        // Base is in the library too but must add no fault, although its word has no default: a
        // value is missed only where the template is used. The markup itself is called Sample,
        // which is how one case builds on itself.
        var fault = Assert.Single(ContentCheck.FindFaults(Library(markup)));
        Assert.StartsWith("Sample.xml:", fault);
        Assert.Contains(complaint, fault);
    }

    [Fact]
    public void A_value_that_a_template_was_given_is_placed_where_it_was_written_and_where_it_went()
    {
        const string Chain = "Sample.xml:3 > Outer.xml:1 > Inner.xml:4";

        var faulty = Kit("click='Dance'");
        var fault = $"{Chain}: <Probe>: created=\"Dance\": no component has a handler";
        Assert.StartsWith(fault, Assert.Single(ContentCheck.FindFaults(faulty)));
        Assert.StartsWith(
            fault,
            Assert.Throws<ContentException>(() => faulty.Load<Template>("Sample").Create()).Message
        );

        // A value without a fault reports the same chain as a faulty one.
        Assert.Contains((Chain, "hi"), ContentCheck.ValuesOf<Probe>(Kit("word='hi'"), nameof(Probe.Word)));

        static ResourceLibrary Kit(string given) =>
            Archive(
                (
                    "Inner.xml",
                    """
                    <Object>
                      <Param name="click" default="" />
                      <Param name="word" default="" />
                      <Probe created="{click}" word="{word}" />
                    </Object>
                    """
                ),
                (
                    "Outer.xml",
                    """
                    <Object template="Inner" click="{click}" word="{word}">
                      <Param name="click" default="" />
                      <Param name="word" default="" />
                    </Object>
                    """
                ),
                ("Sample.xml", $"<Object>\n  <Probe />\n  <Object template='Outer' {given} />\n</Object>")
            );
    }

    [Theory]
    [InlineData("<Probe created='{other}' />", "<Probe>: created=\"Dance\"")]
    [InlineData("<Object layer='{other}' />", "<Object>: layer=\"Dance\"")]
    [InlineData("<Object position='{other}' />", "<Object>: LocalPosition=\"Dance\"")]
    public void A_default_that_forwards_a_given_value_keeps_the_place_it_was_given_at(
        string use,
        string fault
    )
    {
        var library = Archive(
            (
                "Inner.xml",
                $$"""
                <Object>
                  <Param name="click" default="" />
                  <Param name="other" default="{click}" />
                  {{use}}
                </Object>
                """
            ),
            ("Outer.xml", "<Object>\n  <Probe />\n  <Object template='Inner' click='Dance' />\n</Object>")
        );

        Assert.StartsWith(
            $"Outer.xml:3 > Inner.xml:4: {fault}",
            Assert.Single(ContentCheck.FindFaults(library))
        );
    }

    [Theory]
    [InlineData(
        "<Object template='Part' part='Nowhere' />",
        "Sample.xml:2 > Part.xml:3: <Object>: there is no <Object> template \"Nowhere\"."
    )]
    [InlineData(
        "<Object template='Look' look='Nowhere' />",
        "Sample.xml:2 > Look.xml:3: <Probe>: the style \"Nowhere\" is missing, or builds on itself."
    )]
    [InlineData(
        "<Object template='Edited' slot='Nowhere' />",
        "Sample.xml:2 > Edited.xml:3: <Edit>: \"Nowhere\" must name exactly one inherited object."
    )]
    [InlineData(
        "<Object template='Layered' layer='Nowhere' />",
        "Sample.xml:2 > Layered.xml:1: <Object>: layer=\"Nowhere\": there is no layer Nowhere."
    )]
    [InlineData(
        "<Object template='Outer' layer='Nowhere' />",
        "Sample.xml:2 > Outer.xml:1 > Layered.xml:1: <Object>: layer=\"Nowhere\": there is no layer Nowhere."
    )]
    [InlineData(
        "<Object template='Lidded' layer='Nowhere' />",
        "Sample.xml:2 > Lidded.xml:1 > Box.xml:1: <Object>: layer=\"Nowhere\": there is no layer Nowhere."
    )]
    public void A_fault_names_each_place_that_its_value_passed_through_once_outermost_first(
        string use,
        string fault
    ) =>
        Assert.Equal(
            fault,
            Assert.Single(
                ContentCheck.FindFaults(Archive([.. Routes, ("Sample.xml", $"<Object>\n  {use}\n</Object>")]))
            )
        );

    /// <summary>
    /// Each input is short to generate but too deep or too vast to follow, and must end in a
    /// ContentException. Depth needs a limit because a stack overflow cannot be caught in .NET and
    /// would take the test run with it.
    /// </summary>
    [Fact]
    public void Files_that_run_away_are_faults_and_do_not_end_the_process()
    {
        AssertFault("too deeply", ("All.table.xml", Nest("Table", "Each", "n='1'", 20_000)));
        AssertFault("too deeply", ("Art.svg", Nest("svg", "g", "", 20_000)));
        // Forty nested loops over two values would make 2^40 rounds.
        AssertFault("too often", ("Many.xml", Nest("Object", "Each", "n='1, 2'", 40)));
        // The last model names a file that does not exist, so the limit has to be reached before
        // that is noticed.
        AssertFault("too many files", [.. Chain(2000, next => $"<Model solids='{next}' />")]);
        // The value doubles at each link, so x would grow to 2^60 characters over the 60 links.
        AssertFault(
            "too long",
            [
                .. Chain(
                    60,
                    next =>
                        $"<Object template='{next}' a='{{a}}{{a}}'><Param name='a' default='x' /></Object>"
                ),
            ]
        );

        // Each group uses the next one twice, so g0 alone asks for 2^40 copies of g40.
        var uses = Enumerable
            .Range(0, 40)
            .Select(i => $"<g id='g{i}'><use href='#g{i + 1}' /><use href='#g{i + 1}' /></g>");
        AssertFault(
            "too often",
            ("Art.svg", $"<svg viewBox='0 0 1 1'>{string.Concat(uses)}<g id='g40' /></svg>")
        );

        static string Nest(string root, string kind, string attributes, int depth) =>
            $"<{root}>{Repeat($"<{kind} {attributes}>", depth)}{Repeat($"</{kind}>", depth)}</{root}>";

        static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

        static IEnumerable<(string, string)> Chain(int length, Func<int, string> link) =>
            Enumerable.Range(0, length).Select(i => ($"{i}.xml", link(i + 1)));

        // The first file is the one loaded, so it has to lead to any others. Only the last
        // extension is removed, which turns All.table.xml into All.table. Load and Check share the
        // lambda, so the limit may be hit in either.
        static void AssertFault(string complaint, params (string Name, string Text)[] files)
        {
            var fault = Assert.Throws<ContentException>(() =>
                BuiltIn
                    .Resources.OpenArchive(SampleContent.Pack(files))
                    .Load<Asset>(Path.ChangeExtension(files[0].Name, null))
                    .Check()
            );
            Assert.Contains(complaint, fault.Message);
        }
    }

    /// <summary>
    /// The failure has to come out as the same kind of exception as faulty markup.
    /// </summary>
    [Fact]
    public void Bytes_that_are_no_archive_are_a_content_fault() =>
        Assert.Throws<ContentException>(() => BuiltIn.Resources.OpenArchive([1, 2, 3]));

    private static ResourceLibrary Library(string sample) =>
        Archive(("Base.xml", Base), ("Sample.xml", sample));

    /// <summary>The game's content with these files over it, in a library that knows the test's components.</summary>
    private static ResourceLibrary Archive(params (string Name, string Text)[] files) =>
        SampleContent.Open(typeof(Probe).Assembly).OpenArchive(SampleContent.Pack(files));

    public sealed class Needy : Component
    {
        /// <summary>
        /// The compiler enforces required only where C# code creates the object, not where
        /// reflection does, so markup without a picture has to be caught by the check.
        /// </summary>
        public required Sprite Picture { get; init; }
    }
}
