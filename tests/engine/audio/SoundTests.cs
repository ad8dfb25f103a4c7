/*
 * Renders small recipes to samples and measures them, or runs the content check on faulty ones.
 * Both ways go through Pack, which puts the recipe as Sample.xml into an archive opened over the
 * built-in resources.
 */
namespace Cubefall.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Organ = """<Instrument><Oscillator envelope="0.005 0.1 1 0.2" /></Instrument>""";

    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("A4 A5", 440, 880)]
    [InlineData("C#4 Bb2", 277, 117)]
    [InlineData("x -", 440, 440)]
    [InlineData("A3 .", 220, 0)]
    [InlineData("2 2", 330, 392)]
    public async Task Each_step_of_a_bar_sounds_at_its_pitch(string notes, int first, int second)
    {
        // The bar lasts four seconds and holds two steps of two seconds. "2 2" takes the second
        // note of each half's chord: E4 at 330, then G4 at 392.
        var samples = await Load(
            $"""<Sound bar="4" loops="true" chords="C4+E4 E4+G4"><Tune notes="{notes}">{Organ}</Tune></Sound>"""
        ).Samples;

        Assert.Equal(first, HertzAt(0.5), tolerance: 1.0);
        Assert.Equal(second, HertzAt(2.5), tolerance: 1.0);

        // Counts upward zero crossings over one second, which gives the pitch in hertz. Starting
        // at 0.5 or 2.5 keeps that second inside a single step.
        int HertzAt(double seconds) =>
            Enumerable
                .Range((int)(seconds * Sound.SampleRate), Sound.SampleRate)
                .Count(i => samples[i] <= Half.Zero && samples[i + 1] > Half.Zero);
    }

    [Fact]
    public async Task What_rings_past_the_end_lengthens_an_effect_and_wraps_round_in_a_loop()
    {
        var tune = $"""<Tune notes=". A4">{Organ}</Tune>""";
        var effect = await Load($"<Sound>{tune}</Sound>").Samples;
        var loop = await Load($"""<Sound loops="true">{tune}</Sound>""").Samples;

        // The tune opens with a rest, so the start of the loop holds nothing but the wrapped tail
        // and can be compared with it sample by sample.
        var tail = effect[Sound.SampleRate..];
        Assert.NotEqual(Half.Zero, tail.Max());
        Assert.Equal(Sound.SampleRate, loop.Length);
        Assert.Equal(tail, loop[..tail.Length]);
    }

    [Theory]
    [InlineData("H4", "\"H4\" is not a note")]
    [InlineData("A4 | | A4", "bar 2 is empty")]
    [InlineData("A4 | A4", "2 bars does not go evenly into 3")]
    [InlineData("2", "the chord in bar 3 has no note 2")]
    public void A_slip_in_the_notes_is_named(string notes, string fault)
    {
        // One bar of notes repeats under all three bars of chords, so "2" fails only at the lone
        // C4 of bar 3.
        var recipe = $"""<Sound chords="C4+E4 | C4+E4 | C4"><Tune notes="{notes}">{Organ}</Tune></Sound>""";

        Assert.Contains(fault, Assert.Single(ContentCheck.FindFaults(Pack(recipe))));
    }

    private static ResourceLibrary Pack(string recipe) =>
        BuiltIn.Resources.OpenArchive(SampleContent.Pack(("Sample.xml", recipe)));

    private static Sound Load(string recipe) => Pack(recipe).Load<Sound>("Sample");
}
