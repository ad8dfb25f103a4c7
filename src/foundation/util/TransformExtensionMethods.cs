/// <summary>Small changes to a transform, and ways to find things from one.</summary>
public static class TransformExtensionMethods
{
    /// <summary>
    /// The position is read whole, copied with one coordinate replaced, and assigned back: (1, 2,
    /// 3) with a value of 9 becomes (9, 2, 3). The one-axis setters below do the same with other
    /// properties and axes.
    /// </summary>
    public static void SetPositionX(this Transform transform, float value) =>
        transform.Position = transform.Position with { X = value };

    public static void SetPositionY(this Transform transform, float value) =>
        transform.Position = transform.Position with { Y = value };

    public static void SetPositionZ(this Transform transform, float value) =>
        transform.Position = transform.Position with { Z = value };

    /// <summary>
    /// Measured from the parent: under an unturned, unscaled parent at X = 10, a value of 3 puts
    /// the object at 13 in the world.
    /// </summary>
    public static void SetLocalPositionX(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Z = value };

    /// <summary>
    /// Sets the angle rather than adding to it, so two calls with 30 ask for 30, not 60. The other
    /// two angles go back as they were read.
    /// </summary>
    public static void SetEulerAngleX(this Transform transform, float value) =>
        transform.Angles = transform.Angles with { X = value };

    public static void SetEulerAngleY(this Transform transform, float value) =>
        transform.Angles = transform.Angles with { Y = value };

    public static void SetEulerAngleZ(this Transform transform, float value) =>
        transform.Angles = transform.Angles with { Z = value };

    /// <summary>
    /// Relative to the parent, so a later turn of the parent still carries this object along.
    /// </summary>
    public static void SetLocalEulerAngleX(this Transform transform, float value) =>
        transform.LocalAngles = transform.LocalAngles with { X = value };

    public static void SetLocalEulerAngleY(this Transform transform, float value) =>
        transform.LocalAngles = transform.LocalAngles with { Y = value };

    public static void SetLocalEulerAngleZ(this Transform transform, float value) =>
        transform.LocalAngles = transform.LocalAngles with { Z = value };

    /// <summary>
    /// Multiplies with the parent's scale: if neither is turned, a value of 2 under a parent scaled
    /// by 3 shows as 6 on this axis.
    /// </summary>
    public static void SetLocalScaleX(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { X = value };

    public static void SetLocalScaleY(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this Transform transform, float value) =>
        transform.LocalScale = transform.LocalScale with { Z = value };

    /// <summary>
    /// Overwrites all three axes, so uneven proportions are lost: (1, 2, 1) with a value of 3
    /// becomes (3, 3, 3).
    /// </summary>
    public static void SetUniformLocalScale(this Transform transform, float uniformScale) =>
        transform.LocalScale = new(uniformScale);

    /// <summary>
    /// Lays the object exactly onto its parent, with no offset, turn or scale of its own. The local
    /// values of its children stay, so they move along with it.
    /// </summary>
    public static void ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        // One is the neutral scale; zero would shrink the object and all below it to a point.
        transform.LocalScale = Vector3.One;
    }

    /// <summary>The first active object of that name, depth first, beginning with this one.</summary>
    public static Transform? FindInAllChild(this Transform transform, string name) =>
        FirstActive(transform, found => found == name);

    /// <summary>The same for a name that contains the text.</summary>
    public static Transform? FindInAllChildFuzzy(this Transform transform, string name) =>
        FirstActive(transform, found => found.Contains(name, StringComparison.Ordinal));

    /// <summary>The direct child of that name, made empty if there is none.</summary>
    public static Transform FindOrCreate(this Transform transform, string name) =>
        transform.Children.FirstOrDefault(child => child.Object.Name == name)
        ?? new SceneObject(name, transform).Transform;

    /// <summary>Sets, and gives, the local scale that cancels the scales of all ancestors.</summary>
    public static Vector3 CounteractLocalScale(this Transform transform) =>
        transform.LocalScale = Vector3.One / (transform.Parent?.Scale ?? Vector3.One);

    /// <summary>The pixel at which the main camera shows it.</summary>
    public static Vector2 ScreenPos(this Transform transform) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no main camera."))
            .ToScreen(transform.Position)
            .AsVector2();

    /// <summary>The same as a share of the screen's size.</summary>
    public static Vector2 ScreenPosRate(this Transform transform) => transform.ScreenPos() / Screen.Size;

    /// <summary>
    /// Hands the object of each direct child to Destroy and spares the transform's own. Without
    /// children it does nothing.
    /// </summary>
    public static void DestroyAllChildren(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.Object.Destroy();
    }

    /// <summary>
    /// Both searches by name come here with their own test. An inactive namesake is passed over and
    /// the search goes on; null means that nothing fitted.
    /// </summary>
    private static Transform? FirstActive(Transform top, Func<string, bool> fits) =>
        top.Object.Tree().FirstOrDefault(found => found.IsActiveInScene && fits(found.Name))?.Transform;
}
