using SkiaSharp;

namespace Cubefall.Engine;

/// <summary>A model's portrait: seen from three quarters, as large as fits a square, and outlined like an icon.</summary>
public sealed class ModelSprite : Sprite
{
    private const float Side = 256;
    private const float OutlineWidth = 4.5f;
    private const int MostSamples = 1536;

    /// <summary>The turn that shows a model from above, heading right and a little toward the viewer.</summary>
    public static Matrix4x4 ThreeQuarters { get; } =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(122))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-32));

    public required Model Model { get; init; }

    public Color Outline { get; init; } = Color.Black;

    public override Vector2 Size => new(Side);

    /// <summary>Shapes the model now, the longest part of painting its first portrait.</summary>
    public void ShapeAhead() => _ = Model.Mesh;

    public override void Paint(SKCanvas canvas)
    {
        // Four samples to a pixel smooth the edges.
        var pixels = Side * Math.Max(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        var samples = Math.Clamp((int)MathF.Round(2 * pixels), 2, MostSamples);
        var model = Model.Mesh;
        var posed = new Mesh { Vertices = new(model.Vertices.Count), Indices = new(model.Indices.Count) };
        posed.Add(model, ThreeQuarters, Color.White);
        using var portrait = new Portrait(posed, samples, margin: (OutlineWidth + 2) / Side);
        portrait.Outline(Outline, width: OutlineWidth / Side);

        var format = new SKImageInfo(samples, samples, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, portrait.Pixels);
        canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
