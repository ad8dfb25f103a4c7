/*
 * Lays out short texts and checks line breaks, alignment, shrinking and preferred size in what
 * gets painted. The expected lines are joined by bars and leave out spaces and blank lines, and
 * the numbers rest on a full-width character being as wide as the text size.
 */
namespace Cubefall.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("mmm mmm mmm", 650, "mmmmmm|mmm")]
    [InlineData("a\nb\r\n\nc", 650, "a|b|c")]
    [InlineData("mmmmmm", 350, "mmmm|mm")]
    [InlineData("一二三四五", 300, "一二三|四五")]
    [InlineData("一二三，四五", 300, "一二|三，四|五")]
    [InlineData("一二（三）", 300, "一二|（三）")]
    [InlineData("一二mmm", 300, "一二|mmm")]
    [InlineData("一二<color=#FF0000>三四</color>", 300, "一二三|四")]
    public void Lines_break_where_a_reader_expects(string value, int width, string lines)
    {
        // Shrinking is off, so a text that is too wide has to break. A comma may not begin a line
        // and takes 三 down with it, an opening bracket may not end one, and a tag takes no width.
        Create($"size='{width} 900'", "shrinks='false'").Value = value;

        Assert.Equal(lines, PaintedText.Only().Lines);
    }

    [Theory]
    [InlineData("top-left", -500, 150)]
    [InlineData("center", -100, 0)]
    [InlineData("right", 300, 0)]
    [InlineData("bottom", -100, -150)]
    public void Alignment_places_the_block_and_ignores_trailing_spaces(string align, float left, float middle)
    {
        Create("size='1000 400'", $"align='{align}' value='一二  '");

        var painted = PaintedText.Only();
        // Two characters of 100 make a block of 200, so centring starts at -100 and right
        // alignment at 500 - 200 = 300. Counting the spaces would move both.
        Assert.Equal(left, painted.Left, 0.01);
        Assert.Equal(middle, painted.MiddleOf(painted.Glyphs[0]), 0.01);
    }

    [Theory]
    [InlineData("mm", "400 100", "mm", 100, 100)]
    [InlineData("mmmmmm", "300 900", "mmmmmm", 55, 70)]
    [InlineData("一二三四五六", "300 160", "一二三四|五六", 70, 73)]
    [InlineData("一二三四五六", "10 10", "一|二|三|四|五|六", 33, 35)]
    public void Text_shrinks_no_more_than_it_must_and_rather_than_cut_a_word(
        string value,
        string room,
        string lines,
        float least,
        float most
    )
    {
        Create($"size='{room}'", $"value='{value}'");

        var painted = PaintedText.Only();
        Assert.Equal(lines, painted.Lines);
        // A room of 10 by 10 cannot hold the text at any size in this range, yet shrinking stops
        // at about a third of 100.
        Assert.InRange(painted.Paint.Size, least, most);
    }

    [Fact]
    public void A_rectangle_of_the_preferred_size_holds_the_text_unshrunk()
    {
        var text = Create("size='420 50'", "value='One more cannon, please'");
        Assert.True(PaintedText.Only().Paint.Size < 100);

        // The preferred size has to gain height, not width, for the text to return to size 100
        // within the old 420.
        text.Frame.Size = text.PreferredSize;

        Assert.Equal(100, PaintedText.Only().Paint.Size);
        Assert.InRange(text.Area.Width, 300, 420);
    }

    [Fact]
    public void Setting_texts_allocates_nothing_while_nobody_draws()
    {
        var text = Create("size='400 100'", "");
        // Made before the count is taken, so the setter alone is measured; layout has to wait for
        // a draw.
        var value = new string('炮', 5000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        text.Value = value;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Text Create(string rect, string text) =>
        world.Create($"<Rect {rect}><Text size='100' {text} /></Rect>", SampleCanvas.Create()).Get<Text>();
}
