/*
 * Checks that SVG markup is parsed into a VectorPicture that paints the right pixels, and that
 * unreadable markup is refused by name. Parse wraps a fragment in an svg root with a view box,
 * Render paints the result on a clear bitmap of 20 by 20, one unit to a pixel, and Letter reduces
 * a pixel to a character for comparison.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Cubefall.Engine.Tests;

public class VectorPictureTests
{
    private const string Square = "width='20' height='20'";

    /// <summary>Each drawing is sampled at (5, 10) and (15, 10); '.' is clear and '~' is partly covered.</summary>
    [Theory]
    [InlineData(
        "<g fill='#f00'><rect width='10' height='20'/><circle cx='15' cy='10' r='4' fill='#00f'/></g>",
        "RB"
    )]
    [InlineData(
        "<g stroke='#f00' stroke-width='4'><line y1='10' x2='20' y2='10' stroke-dasharray='10'/></g>",
        "R."
    )]
    [InlineData("<polygon points='0,0 5,0 5,9 0,9' fill='#f00' transform='translate(10) scale(2)'/>", ".R")]
    [InlineData(
        "<defs><ellipse id='e' cx='5' cy='10' rx='3' ry='6'/></defs><use href='#e' x='10' fill='#00f'/>",
        ".B"
    )]
    [InlineData(
        "<defs><rect id='r' width='10' height='20'/></defs><clipPath id='c'><use href='#r' x='10'/></clipPath>"
            + $"<rect {Square} fill='#f00' clip-path='url(#c)'/>",
        ".R"
    )]
    [InlineData(
        "<linearGradient id='g'><stop offset='.4' stop-color='#f00'/><stop offset='.6' stop-color='#00f'/>"
            + $"</linearGradient><rect {Square} fill='url(#g)'/>",
        "RB"
    )]
    [InlineData(
        "<radialGradient id='g' gradientUnits='userSpaceOnUse' cx='15' cy='10' r='6'>"
            + "<stop offset='.5' stop-color='#f00'/><stop offset='1' stop-color='#f00' stop-opacity='0'/>"
            + $"</radialGradient><rect {Square} fill='url(#g)'/>",
        ".R"
    )]
    [InlineData(
        "<filter id='f'><feGaussianBlur stdDeviation='3'/></filter><rect width='12' height='20' filter='url(#f)'/>",
        "~~"
    )]
    public void Paints(string content, string expected)
    {
        using var bitmap = Render(content);

        Assert.Equal(expected, $"{Letter(bitmap.GetPixel(5, 10))}{Letter(bitmap.GetPixel(15, 10))}");
    }

    [Fact]
    public void AGroupFadesAsAWhole()
    {
        using var bitmap = Render(
            $"<g opacity='.5'><rect {Square} fill='#f00'/><rect {Square} fill='#00f'/></g>"
        );

        // Blue covers red inside the group first, and then the result is faded: 255 * 0.5 rounds
        // to 128. Fading the shapes one by one would let red show through.
        Assert.Equal(SKColors.Blue.WithAlpha(128), bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void TheViewBoxGivesTheSizeAndTheOrigin()
    {
        const string content = "<rect x='-10' y='-15' width='10' height='10' fill='#f00'/>";
        using var bitmap = Render(content, viewBox: "-10 -15 20 30");

        Assert.Equal(new Vector2(20, 30), Parse(content, viewBox: "-10 -15 20 30").Size);
        // The view box's origin lands on the bitmap's corner, so the rectangle covers pixels 0 to
        // 9 both ways.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(5, 5));
    }

    /// <summary>
    /// Parsing alone must fail, before anything is painted. The attribute data-slice is refused on
    /// a circle though the root made by Parse carries it, and a group that uses itself is reported
    /// instead of being followed without end.
    /// </summary>
    [Theory]
    [InlineData("<defs><text/></defs>", "<text>")]
    [InlineData("<circle r='1' style='fill:red'/>", "'style'")]
    [InlineData("<circle r='1' data-slice='1'/>", "'data-slice'")]
    [InlineData("<circle/>", "'r'")]
    [InlineData("<circle r='50%'/>", "50%")]
    [InlineData("<circle r='1' fill='red'/>", "fill=\"red\"")]
    [InlineData("<circle r='1' fill='url(#lost)'/>", "#lost")]
    [InlineData("<circle id='c' r='1' clip-path='url(#c)'/>", "clipPath")]
    [InlineData("<circle r='1' transform='skewX(3)'/>", "skewX")]
    [InlineData("<path d='M0 0 X'/>", "M0 0 X")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "#loop")]
    public void NamesWhatItCannotRead(string content, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Parse(content, "0 0 20 20")).Message);

    private static VectorPicture Parse(string content, string viewBox) =>
        VectorPicture.Parse(
            XElement.Parse(
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}' data-slice='1 1 1 1'>{content}</svg>"
            )
        );

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Render(string content, string viewBox = "0 0 20 20")
    {
        var bitmap = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Parse(content, viewBox).Paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// Coverage is judged before colour, so a translucent red gives '~'. An opaque colour other
    /// than pure red or blue gives '?', which no case expects.
    /// </summary>
    private static char Letter(SKColor color) =>
        color switch
        {
            { Alpha: 0 } => '.',
            { Alpha: < 255 } => '~',
            { Red: 255, Green: 0, Blue: 0 } => 'R',
            { Red: 0, Green: 0, Blue: 255 } => 'B',
            _ => '?',
        };
}
