namespace GameClient;

/// <summary>A component that a scene holds once, and that is reached from everywhere.</summary>
public abstract class GenericSingleton<T> : Component
    where T : GenericSingleton<T>
{
    private static readonly WorldLocal<T> _ins = new();

    /// <summary>There is none outside its scene; where that can be, ask <c>Ins.Exists()</c> first.</summary>
    public static T Ins => _ins.Value;

    protected override void OnCreate() => _ins.Value = (T)this;

    protected override void OnDestroy() => _ins.Value = null!;
}
