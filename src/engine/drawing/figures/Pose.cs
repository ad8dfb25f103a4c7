namespace Cubefall.Engine;

/// <summary>How a picture stands in the world.</summary>
public enum Pose
{
    /// <summary>Turned to the camera, whichever way its object is turned.</summary>
    Facing,

    /// <summary>Lying in its object's x and z, with its top pointing forward.</summary>
    Flat,

    /// <summary>Standing in its object's x and y.</summary>
    Upright,
}

internal static class PoseAxes
{
    /// <summary>Where the picture's right and top point in the world, as long as one of the object's units.</summary>
    public static (Vector3 Right, Vector3 Up) Axes(this Pose pose, Transform transform, Camera camera)
    {
        ref readonly var toWorld = ref transform.ToWorld;
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        return pose switch
        {
            Pose.Flat => (x, z),
            Pose.Upright => (x, y),
            _ => (camera.Transform.Right * x.Length(), camera.Transform.Up * y.Length()),
        };
    }
}
