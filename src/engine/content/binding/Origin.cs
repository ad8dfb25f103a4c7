namespace Cubefall.Engine;

/// <summary>What an object was built from, and the components that were built along with it.</summary>
internal readonly record struct Origin(ObjectPlan Plan, Component[] Slots)
{
    /// <summary>References into the branch go to the new objects; those that leave it stay as they were.</summary>
    public SceneObject Rebuild(Transform? parent) => new Draft([Plan], parent, [.. Slots]).Wake()[0];
}
