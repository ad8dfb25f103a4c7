/*
 * Draws a fixed scene straight through the graphics library, as a yardstick for the game's own
 * frames. The constructor makes the effect, the cube's vertices and two painted textures once, and
 * each Draw only uses them again. A frame is the cubes first and then the flat sprites over them,
 * with the turn of the cubes as the only thing that changes between frames.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cubefall.Bare;

/// <summary>
/// What the libraries cost by themselves: 200 lit cubes, 100 quads and 30 labels, drawn in the plainest way. What
/// it makes on the graphics card goes with the device.
/// </summary>
public sealed class BareScene
{
    /// <summary>
    /// The busy scene's size and the process bench's window, click and sampling positions all
    /// follow from these two.
    /// </summary>
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>As 0xRRGGBB.</summary>
    public const int Background = 0x204060;

    private readonly GraphicsDevice device;
    private readonly BasicEffect light;
    private readonly VertexBuffer cube;
    private readonly SpriteBatch sprites;
    private readonly Texture2D quad;
    private readonly Texture2D label;
    /// <summary>
    /// In radians, and moved on by each Draw rather than by time, so a faster loop spins the cubes
    /// faster.
    /// </summary>
    private float turn;

    public BareScene(GraphicsDevice device)
    {
        this.device = device;
        light = new(device)
        {
            View = Matrix.CreateLookAt(new(0, 256, 100), Vector3.Zero, Vector3.Up),
            Projection = Matrix.CreatePerspectiveFieldOfView(MathF.PI / 3, (float)Width / Height, 10, 800),
        };
        light.EnableDefaultLighting();
        // 6 faces of 2 triangles with 3 corners each make 36, which is also the 12 triangles drawn
        // per cube.
        cube = new(device, VertexPositionNormalTexture.VertexDeclaration, 36, BufferUsage.WriteOnly);
        cube.SetData(CubeCorners().ToArray());
        sprites = new(device);

        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var typeface = SKTypeface.FromStream(
            typeof(BareScene).Assembly.GetManifestResourceStream("Font")
        );
        using var font = new SKFont(typeface, 22);
        quad = Painted(40, 40, canvas => canvas.DrawRoundRect(0, 0, 40, 40, 8, 8, white));
        label = Painted(90, 24, canvas => canvas.DrawText("128.45K", 0, 20, SKTextAlign.Left, font, white));
    }

    public void Draw()
    {
        turn += 0.02f;
        device.Clear(new Color(Background >> 16, (Background >> 8) & 255, Background & 255));
        // The sprite batch leaves its own states on the device, so these must be set again in
        // every frame before the cubes.
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        device.SetVertexBuffer(cube);
        for (var i = 0; i < 200; i++)
        {
            // Scaled, turned, then moved, in that order, or the cubes would circle the origin.
            // Cube 57 lands in column 7 and row 5, at x = 35 and z = -90.
            light.World =
                Matrix.CreateScale(5)
                * Matrix.CreateRotationY(turn + i)
                * Matrix.CreateTranslation(i % 10 * 14 - 63, 0, i / 10 * 14 - 160);
            light.DiffuseColor = new(i % 3 / 2f, i % 5 / 4f, 1);
            // Apply hands the world matrix and colour to the device, so it must follow both and
            // precede the draw.
            light.CurrentTechnique.Passes[0].Apply();
            device.DrawPrimitives(PrimitiveType.TriangleList, 0, 12);
        }

        sprites.Begin();
        for (var i = 0; i < 100; i++)
            sprites.Draw(quad, new Vector2(i % 10 * 54 + 7, i / 10 * 96), Color.Orange);
        for (var i = 0; i < 30; i++)
            sprites.Draw(label, new Vector2(i % 3 * 180 + 45, i / 3 * 96 + 55), Color.White);
        sprites.End();
    }

    /// <summary>
    /// For the normal +X, across is +Z and up is -Y. Both triangles of a face run clockwise seen
    /// from outside, which the culling in Draw relies on; another corner order would hide the outer
    /// faces.
    /// </summary>
    private static IEnumerable<VertexPositionNormalTexture> CubeCorners() =>
        from axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
        from normal in new[] { axis, -axis }
        let across = new Vector3(normal.Y, normal.Z, normal.X)
        let up = Vector3.Cross(normal, across)
        from corner in new[]
        {
            -across - up,
            up - across,
            across + up,
            -across - up,
            across + up,
            across - up,
        }
        select new VertexPositionNormalTexture(normal + corner, normal, Vector2.Zero);

    /// <summary>
    /// Premultiplied alpha is what the sprite batch's default blending expects. The shapes are
    /// painted white so that the tint given in Draw sets their colour.
    /// </summary>
    private Texture2D Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var texture = new Texture2D(device, width, height);
        texture.SetData(bitmap.Bytes);
        return texture;
    }
}
