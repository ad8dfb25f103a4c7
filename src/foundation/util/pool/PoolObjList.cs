/*
 * Moves a template's instances between two sets, so that each is either handed out or spare. Spawn
 * prefers a spare and creates an instance only when none is left; Despawn takes it back and
 * deactivates it. Spawn does not activate a spare: its caller, Pool, does that after placing it.
 */
namespace QovUtility;

/// <summary>The instances of one template.</summary>
public sealed class PoolObjList
{
    public HashSet<SceneObject> Spawned { get; } = [];

    /// <summary>Inactive, and ready to be used again.</summary>
    public HashSet<SceneObject> Despawned { get; } = [];

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var instance = TakeSpare(template);
        if (instance is null)
            instance = template.Create(position, rotation);
        else
            (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        Spawned.Add(instance);
        return instance;
    }

    public void Despawn(SceneObject instance)
    {
        Spawned.Remove(instance);
        Despawned.Add(instance);
        instance.Active = false;
    }

    /// <summary>
    /// Without destroy the instances live on in the scene and are only forgotten here.
    /// </summary>
    public void Clean(bool destroy)
    {
        if (destroy)
            foreach (var instance in Spawned.Concat(Despawned))
                instance.Destroy();
        Spawned.Clear();
        Despawned.Clear();
    }

    private SceneObject? TakeSpare(Template template)
    {
        // Each turn removes the spare before checking it, so destroyed ones are dropped for good
        // and the loop must end.
        while (Despawned.FirstOrDefault() is { } spare)
        {
            Despawned.Remove(spare);
            if (spare.Exists())
                return spare;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }
        return null;
    }
}
