using System.Runtime.CompilerServices;

namespace QovUtility;

/// <summary>Hands out instances of any template, and keeps those it gets back for the next time.</summary>
public class Pool : Component
{
    public bool _asParentWhenSpawn = true;
    public bool _asParentAfterDespawn = true;

    /// <summary>Whether an instance's <see cref="IPoolObject"/> hears of its coming and going.</summary>
    public bool _sendPoolMsg;

    private readonly Dictionary<Template, PoolObjList> byTemplate = [];
    private readonly Dictionary<SceneObject, PoolObjList> byInstance = [];

    public SceneObject Spawn(Template template, Vector3 position = default) =>
        Spawn(template, position, Quaternion.Identity);

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        if (!byTemplate.TryGetValue(template, out var list))
            byTemplate[template] = list = new();
        var instance = list.Spawn(template, position, rotation);
        byInstance[instance] = list;
        if (_asParentWhenSpawn)
            instance.Transform.MoveUnder(Transform);
        instance.Active = true;
        if (_sendPoolMsg)
            instance.Find<IPoolObject>()?.OnPoolSpawn();
        return instance;
    }

    /// <summary>An instance that did not come from here is destroyed.</summary>
    public void Despawn(SceneObject? ins)
    {
        if (!ins.Exists())
            throw new ArgumentException("ins回收实例不能为空");
        if (!byInstance.TryGetValue(ins, out var list))
        {
            Log.Error(
                $"{ins} 没有找到回收实例对应的列表,将会直接销毁该物体{RuntimeHelpers.GetHashCode(ins)}"
            );
            ins.Destroy();
            return;
        }

        list.Despawn(ins);
        if (_sendPoolMsg)
            ins.Find<IPoolObject>()?.OnPoolDespawn();
        byInstance.Remove(ins);
        if (_asParentAfterDespawn)
            ins.Transform.MoveUnder(Transform);
    }

    public void DespawnAll(Template template)
    {
        if (!byTemplate.TryGetValue(template, out var list))
            throw new ArgumentException($"没有找到prefab对应的实例池{template}");
        // One that was destroyed elsewhere must not keep the rest from coming back.
        foreach (var instance in list.Spawned.Where(instance => instance.Exists()).ToList())
            Despawn(instance);
    }

    /// <summary>Forgets every instance, handed out or not.</summary>
    public void Clean(bool destroy)
    {
        foreach (var list in byTemplate.Values)
            list.Clean(destroy);
        byTemplate.Clear();
        byInstance.Clear();
    }
}

/// <summary>A pool that is reached from everywhere.</summary>
public abstract class Pool<T> : Pool
    where T : Pool<T>
{
    private static readonly WorldLocal<T?> _instance = new();

    public static T? Ins => _instance.Value.IfExists();

    protected override void OnCreate() => _instance.Value = (T)this;
}
