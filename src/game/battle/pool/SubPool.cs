/*
 * Keeps the instances it has created in one list and lends them out by switching them active.
 * Spawn reuses a free one or lets Grow create another, and UnSpawn switches it off again.
 */
namespace GameClient;

/// <summary>The instances of one template. An inactive instance is free.</summary>
public sealed class SubPool(Template template)
{
    private readonly List<SceneObject> instances = [];

    public Template Template => template;

    public string Name => Template.Name;

    public IReadOnlyList<SceneObject> Instances => instances;

    public SceneObject Spawn(Transform? parent, Transform Pos)
    {
        var instance = instances.FindLast(static made => made.Exists() && !made.Active) ?? Grow();
        instance.Active = true;
        instance.Transform.MoveUnder(parent);
        instance.Transform.Position = Pos.Position;
        instance.Transform.Rotation = Pos.Rotation;
        // ObjectPool.Unspawn finds the pool by this name, so an instance under another name would
        // not come back.
        instance.Name = Name;
        instance.Tell<IReusableObject>(static reusable => reusable.OnSpawn());
        return instance;
    }

    public void UnSpawn(SceneObject go)
    {
        if (!go.Exists() || !go.Active)
            return;
        go.Tell<IReusableObject>(static reusable => reusable.OnUnSpawn());
        go.Active = false;
    }

    public void UnSpawnAll()
    {
        // By index, since an OnUnSpawn that spawns from this pool may lengthen the list, which
        // would break a foreach.
        for (var i = 0; i < instances.Count; i++)
            UnSpawn(instances[i]);
    }

    public void Clear()
    {
        UnSpawnAll();
        instances.Clear();
    }

    public bool Contain(SceneObject go) => instances.Contains(go);

    private SceneObject Grow()
    {
        var instance = Template.Create();
        instances.Add(instance);
        return instance;
    }
}
