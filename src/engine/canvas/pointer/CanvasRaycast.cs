namespace Cubefall.Engine;

/// <summary>Finds what the pointer would land on: the last thing drawn there that catches it.</summary>
public static class CanvasRaycast
{
    /// <summary>The topmost object that catches the pointer at a screen pixel, if any.</summary>
    public static SceneObject? At(Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            return null;

        SceneObject? top = null;
        (float, int, float) topRank = default;
        foreach (var canvas in Live<Canvas>.All)
        {
            if (
                !canvas.StandsAlone
                || canvas.Camera is not { IsRunning: true } camera
                || !camera.Layers.Contains(canvas.Object.Layer)
                || OpacityGroup.LetsPointerThrough(canvas.Transform)
            )
                continue;
            var rank = (camera.Depth, canvas.Order, -canvas.DistanceFrom(camera));
            if (top is not null && rank.CompareTo(topRank) < 0)
                continue;
            if (Search(canvas.Object, camera.RayThrough(pixel)) is { } hit)
                (top, topRank) = (hit, rank);
        }
        return top;
    }

    /// <summary>A screen pixel in the own space of an object on a canvas; the origin when it cannot be seen.</summary>
    public static Vector2 PointIn(Transform place, Vector2 pixel) =>
        place.Object.FindAbove<Canvas>()?.Camera is { } camera
            ? Crossing(place, camera.RayThrough(pixel)) ?? default
            : default;

    private static SceneObject? Search(SceneObject target, in Ray ray)
    {
        if (target.Running<OpacityGroup>() is { BlocksPointer: false })
            return null;
        if (
            target.Running<Mask>() is { } mask
            && !(Crossing(target.Transform, ray) is { } inMask && mask.Area.Contains(inMask))
        )
            return null;

        var children = target.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (CanvasDrawing.Includes(children[i].Object) && Search(children[i].Object, ray) is { } hit)
                return hit;

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (
                components[i]
                    is { IsRunning: true }
                        and not Graphic { CatchesPointer: false }
                        and IPointerCatcher catcher
                && Crossing(target.Transform, ray) is { } point
                && catcher.Catches(point)
            )
                return target;
        return null;
    }

    /// <summary>Where a ray meets an object's plane, in its own space. Its depth scale plays no part.</summary>
    private static Vector2? Crossing(Transform place, in Ray ray)
    {
        ref readonly var toWorld = ref place.ToWorld;
        var right = Vector3.TransformNormal(Vector3.UnitX, toWorld);
        var up = Vector3.TransformNormal(Vector3.UnitY, toWorld);
        var facing = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (facing == 0)
            return null;
        var sweep = Vector3.Cross(ray.Direction, ray.Origin - toWorld.Translation);
        return new Vector2(Vector3.Dot(up, sweep), -Vector3.Dot(right, sweep)) / facing;
    }
}
