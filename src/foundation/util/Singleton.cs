/// <summary>A component of which one at a time is reached from everywhere. The newest wins.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly WorldLocal<T?> _instance = new();

    /// <summary>Null while there is none; nothing creates one on demand.</summary>
    public static T? Ins => _instance.Value;

    protected override void OnCreate() => _instance.Value = (T)this;

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }
}
