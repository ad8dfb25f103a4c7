/*
 * Tracks one template's instances in two collections, those handed out and those parked. UIPool
 * holds such a list per template and does the activating, telling and moving itself.
 */
namespace KUI;

/// <summary>A pool's instances of one template.</summary>
public sealed class UIPoolObjList
{
    private readonly List<SceneObject> _spawned = [];
    private readonly Queue<SceneObject> _despawned = [];

    public SceneObject Spawn(Template template, Transform parent)
    {
        var instance = TakeParked(template) ?? template.Create(parent);
        _spawned.Add(instance);
        return instance;
    }

    /// <summary>
    /// With destroy true this only forgets the instance; UIPool.Despawn destroys it afterwards if
    /// it still exists.
    /// </summary>
    public void Despawn(SceneObject instance, bool destroy)
    {
        _spawned.Remove(instance);
        if (!destroy)
            _despawned.Enqueue(instance);
    }

    public void Clean(bool destroy)
    {
        if (destroy)
            foreach (var instance in _spawned.Concat(_despawned))
                instance.Destroy();
        _spawned.Clear();
        _despawned.Clear();
    }

    private SceneObject? TakeParked(Template template)
    {
        // Drops parked instances that no longer exist, oldest first; null makes Spawn create a new
        // one.
        while (_despawned.TryDequeue(out var parked))
        {
            if (parked.Exists())
                return parked;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }
        return null;
    }
}
