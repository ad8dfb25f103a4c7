/*
 * Checks the mesh that an image makes of its sprite: where it is cut, which part a partial fill
 * keeps and how colours combine. The cutting cases reduce the vertices to distinct positions along
 * x, y and u, so vertex order and shared corners do not matter.
 */
namespace Cubefall.Engine.Tests;

public sealed class ImageTests : IDisposable
{
    private const string Art =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 50' data-slice='10 20 30 20' />";

    private readonly WorldDriver world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("200 100", "", "0 10 170 200", "0 20 80 100", "0 0.1 0.7 1")]
    [InlineData("200 100", "borderScale='2'", "0 20 140 200", "0 40 60 100", "0 0.1 0.7 1")]
    [InlineData("200 20", "", "0 5 185 200", "0 10 20", "0 0.1 0.7 1")]
    [InlineData("200 100", "fill='0.5'", "0 10 70 100", "0 20 80 100", "0 0.1 0.7 1")]
    [InlineData("200 200", "mode='keep-aspect'", "0 200", "50 150", "0 1")]
    [InlineData("200 100", "mode='simple' fill='0.25' fillDirection='left'", "150 200", "0 100", "0.75 1")]
    [InlineData("200 100", "mode='simple' fill='0.25' fillDirection='down'", "0 200", "75 100", "0 1")]
    [InlineData("200 100", "fill='0.25' fillDirection='clockwise'", "100 200", "50 100", "0.5 1")]
    [InlineData("200 100", "fill='0.5' fillDirection='anticlockwise'", "0 100", "0 50 100", "0 0.5")]
    [InlineData("200 100", "fill='-1'", "", "", "")]
    public void The_sprite_is_cut_to_fit(string size, string settings, string xs, string ys, string us)
    {
        // A pivot of 0 makes positions run from 0 to the size. In a height of 20 the borders of 20
        // and 20 would need 40, so all borders halve and the left one shrinks from 10 to 5. A
        // sliced fill squeezes the whole sprite into half the width, while a simple one cuts it,
        // as u from 0.75 to 1 shows.
        var image = world.Create($"<Rect size='{size}' pivot='0'><Image {settings} /></Rect>").Get<Image>();
        image.Sprite = BuiltIn
            .Resources.OpenArchive(SampleContent.Pack(("Art.svg", Art)))
            .Load<Sprite>("Art");

        Assert.Equal(
            (xs, ys, us),
            (Cuts(at => at.Position.X), Cuts(at => at.Position.Y), Cuts(at => at.Uv.X))
        );

        // Rounding to three places merges cuts that differ only by float error, which Distinct
        // would otherwise keep apart.
        string Cuts(Func<Vertex, float> measure) =>
            string.Join(
                ' ',
                image
                    .Mesh.Vertices.Select(at => Math.Round((decimal)measure(at), 3))
                    .Distinct()
                    .Order()
                    .Select(cut => cut.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture))
            );
    }

    [Fact]
    public void A_gradient_multiplies_the_colour()
    {
        var image = world
            .Create("<Rect size='10'><Image color='#FFFF00' bottomTint='#00FFFF' /></Rect>")
            .Get<Image>();

        // The first two vertices are a bottom and a top one: yellow times cyan is green below, and
        // the top keeps its yellow.
        Assert.Equal([new(0, 1, 0), new(1, 1, 0)], image.Mesh.Vertices.Take(2).Select(at => at.Color));
    }
}
