namespace UI;

/// <summary>Where things are on the screen, in pixels.</summary>
public static class ScreenPlaces
{
    /// <summary>For an object of the field, or a point that far from it.</summary>
    public static Vector2 FieldPixel(this Transform place, Vector3 offset = default) =>
        Camera.Main!.ToScreen(place.Position + offset).AsVector2();

    /// <summary>For an upright rectangle of a board or dialog.</summary>
    public static Rect Pixels(this AnchoredRect rect)
    {
        return Rect.Between(Pixel(rect.Area.Min), Pixel(rect.Area.Max));

        Vector2 Pixel(Vector2 corner) =>
            GameManager.Ins.UICamera.ToScreen(rect.PointToWorld(new(corner, 0))).AsVector2();
    }
}
