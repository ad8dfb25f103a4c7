namespace Cubefall.Driver;

/// <summary>Points at things where a player would see them.</summary>
public static class Aiming
{
    /// <summary>The screen pixel of the middle of a rectangle on a canvas, or of an object in the world.</summary>
    public static Vector2 ScreenPoint(this SceneObject target)
    {
        var middle = (target.Transform as AnchoredRect)?.Area.Center ?? Vector2.Zero;
        return CameraOf(target).ToScreen(target.Transform.PointToWorld(new(middle, 0))).AsVector2();
    }

    /// <inheritdoc cref="ScreenPoint(SceneObject)"/>
    public static Vector2 ScreenPoint(this Component target) => target.Object.ScreenPoint();

    /// <summary>Clicks where the object is on the screen.</summary>
    /// <exception cref="InvalidOperationException">A player could not: it is hidden, out of view or covered.</exception>
    public static void Click(this WorldDriver driver, SceneObject target)
    {
        if (!target.IsActiveInScene)
            throw new InvalidOperationException($"{target} cannot be clicked: it is not showing.");
        var point = target.ScreenPoint();
        if (Obstacle(target, point) is { } obstacle)
            throw new InvalidOperationException($"{target} cannot be clicked at {point}: {obstacle}.");
        driver.Click(point);
    }

    /// <inheritdoc cref="Click(WorldDriver, SceneObject)"/>
    public static void Click(this WorldDriver driver, Component target) => driver.Click(target.Object);

    /// <summary>Whether a click on the object would reach it.</summary>
    public static bool IsWithinReach(this SceneObject target) =>
        target.IsActiveInScene && Obstacle(target, target.ScreenPoint()) is null;

    private static string? Obstacle(SceneObject target, Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return "that is off the screen";
        if (CanvasRaycast.At(point) is not { } hit)
            return target.Transform is AnchoredRect ? "nothing catches the pointer there" : null;

        // A button's label counts as the button.
        var receiver = PointerRouter.PressTargetAt(point);
        var isReached =
            hit.Transform.IsWithin(target.Transform)
            || receiver is not null
                && target.Find<IClickTarget>() is null
                && target.Transform.IsWithin(receiver.Transform);
        return isReached ? null : $"{hit} covers it";
    }

    private static Camera CameraOf(SceneObject target)
    {
        if (target.Transform is AnchoredRect && target.FindAbove<Canvas>()?.Camera is { } own)
            return own;
        if (Camera.Main is { } main && main.Layers.Contains(target.Layer))
            return main;
        foreach (var camera in Live<Camera>.All)
            if (camera.Layers.Contains(target.Layer))
                return camera;
        throw new InvalidOperationException($"No camera shows {target}.");
    }

    /// <summary>Clicks the button that bears this text, and plays the frame in which a trial button's owner reacts.</summary>
    public static void ClickOn(this WorldDriver driver, string label)
    {
        var text = Scenes
            .ActiveObjects.SelectMany(found => found.Components.OfType<Text>())
            .Last(text => text.Value == label && text.Object.FindAbove<Button>() is not null);
        driver.Click(text.Object.FindAbove<Button>()!);
        driver.Step();
    }
}
