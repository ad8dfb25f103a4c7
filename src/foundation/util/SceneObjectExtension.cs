/// <summary>
/// Gives an object's component of a type, adding a new one only when the lookup finds none.
/// </summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject owner)
        where T : Component, new() => owner.Find<T>() ?? owner.Add(new T());
}
