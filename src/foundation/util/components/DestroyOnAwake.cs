namespace QovUtility;

/// <summary>For an object that only helps to lay a scene out, and must never be played.</summary>
public sealed class DestroyOnAwake : Component
{
    protected override void OnCreate() => Object.DestroyAtOnce();
}
