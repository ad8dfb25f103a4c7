/*
 * Keeps one text on a debug canvas of its own, which Show updates in place and Dispose removes.
 */
namespace Cubefall.Engine;

/// <summary>A line of text over everything else that needs no content. It is placed in screen pixels.</summary>
public sealed class DebugText : IDisposable
{
    private readonly Canvas canvas = DebugCanvas.Create(nameof(DebugText)).Get<Canvas>();
    private readonly Text text;

    public DebugText() =>
        text = new SceneObject("Line", canvas.Transform, new AnchoredRect { Anchor = Anchor.BottomLeft }).Add(
            new Text
            {
                Align = Alignment.Left,
                Wraps = false,
                Shrinks = false,
            }
        );

    public void Show(string value, Rect area, float fontSize, Color color)
    {
        // Turns screen pixels into canvas units: at 2 pixels to a unit, a 40 pixel font gets size
        // 20.
        var unit = canvas.PixelsPerUnit;
        (text.Value, text.Size, text.Color) = (value, fontSize / unit, color);
        (text.Frame.Offset, text.Frame.Size) = (area.Min / unit, area.Size / unit);
    }

    /// <summary>
    /// The canvas's parent is the root that also holds the camera, so both go with it.
    /// </summary>
    public void Dispose() => canvas.Transform.Parent!.Object.Destroy();
}
