/*
 * Checks the pixels that a ModelSprite paints onto a SkiaSharp canvas. One test samples points of
 * a scaled picture; the others compare whole pictures byte for byte through the Sprite and Picture
 * helpers, to show that neither earlier painting nor shaping ahead changes the result.
 */
using Cubefall.Engine.Modelling;
using SkiaSharp;

namespace Cubefall.Engine.Tests;

public sealed class ModelSpriteTests
{
    [Theory]
    [InlineData(128)]
    [InlineData(1000)]
    public void The_model_fills_the_square_inside_an_outline_and_its_near_parts_hide_the_rest(int side)
    {
        var (green, red) = (new Color(0, 1, 0), new Color(1, 0, 0));
        // Neither sphere is given a position, so the red one lies inside the green. It comes last
        // and would cover the centre if list order decided.
        Solid[] solids =
        [
            new Sphere
            {
                Radius = 30,
                Sides = 48,
                Color = green,
            },
            new Sphere { Radius = 10, Color = red },
        ];
        var sprite = new ModelSprite
        {
            Model = new() { Solids = solids },
            Outline = new(0, 0, 1),
        };
        using var picture = new SKBitmap(side, side);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X);

        sprite.Paint(canvas);

        Assert.True(picture.GetPixel(side / 2, side / 2) is { Red: < 40, Green: > 128, Alpha: 255 });
        Assert.True(picture.GetPixel(side / 60, side / 2) is { Blue: > 128, Alpha: > 128 });
        // A tenth in from both edges is 0.4 * 1.414 = 0.57 of a side from the centre, beyond a
        // circle that touches the edges at 0.5.
        Assert.Equal(0, picture.GetPixel(side / 10, side / 10).Alpha);
    }

    [Fact]
    public void A_portrait_made_after_another_is_the_same_as_one_made_first()
    {
        var (ball, box) = (
            Sprite(new Sphere { Radius = 30, Color = new(1, 0, 0) }),
            Sprite(new Box { Size = new(60) })
        );
        var alone = Picture(ball);

        Picture(box);

        Assert.Equal(alone, Picture(ball));
    }

    [Fact]
    public void A_model_shaped_ahead_gives_the_portrait_that_it_gives_shaped_as_it_is_painted()
    {
        var ball = new Sphere { Radius = 30, Color = new(1, 0, 0) };
        var (ahead, asPainted) = (Sprite(ball), Sprite(ball));

        ahead.ShapeAhead();

        Assert.Equal(Picture(asPainted), Picture(ahead));
    }

    private static ModelSprite Sprite(Solid solid) => new() { Model = new() { Solids = [solid] } };

    private static byte[] Picture(ModelSprite sprite)
    {
        using var picture = new SKBitmap(96, 96);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(96 / sprite.Size.X);
        sprite.Paint(canvas);
        // Bytes is a copy, so it outlives the bitmap that is disposed on return.
        return picture.Bytes;
    }
}
