namespace RIdezuv.UI;

/// <summary>A sheet over a camera's whole view with one rectangular hole. Its object is a child of the camera.</summary>
public abstract class HoleMask : Component
{
    /// <summary>The size of the view, in the sheet's units.</summary>
    private Vector2 cornerScreen;

    /// <summary>Pixels to one of the sheet's units.</summary>
    private float screenRate;

    /// <summary>The hole, in the sheet's units.</summary>
    public Rect rect { get; private set; }

    protected abstract Camera? Viewer { get; }

    /// <summary>Places the hole, in screen pixels.</summary>
    public abstract void Set(Rect rect);

    /// <summary>Places a hole of that many pixels round a point of the world.</summary>
    public void SetByWorld(Vector3 worldPos, Vector2 wh) =>
        Set(new((Viewer?.ToScreen(worldPos).AsVector2() ?? default) - wh / 2, wh));

    /// <summary>The view at that distance, in the sheet's units. They follow the camera, however it is turned.</summary>
    protected Rect MeasureView(Camera camera, float depth)
    {
        screenRate = camera.PixelsPerUnit(depth);
        cornerScreen = Screen.Size / screenRate;
        var centre = -Vector3.Transform(Transform.Position, camera.View).AsVector2();
        return new(centre - cornerScreen / 2, cornerScreen);
    }

    protected void PlaceHole(Rect pixels) =>
        rect = new((pixels.Min / Screen.Size - new Vector2(0.5f)) * cornerScreen, pixels.Size / screenRate);

    protected static (Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight) Corners(
        Rect area
    ) => (new(area.Min, 0), new(area.X, area.Max.Y, 0), new(area.Max, 0), new(area.Max.X, area.Y, 0));
}
