namespace GameClient;

/// <summary>Hands out the objects of the field and takes them back, so that steady play creates none.</summary>
public sealed class ObjectPool : Component
{
    private readonly OrderedDictionary<string, SubPool> allPools = [];

    /// <summary>The folder of the templates among the built-in resources.</summary>
    public string ResourceDir { get; set; } = "";

    public IReadOnlyDictionary<string, SubPool> AllPools => allPools;

    /// <summary>An instance of the template, under the parent and placed and turned as <paramref name="Pos"/> is.</summary>
    /// <exception cref="ContentException">There is no such template.</exception>
    public SceneObject Spawn(string name, Transform? parent, Transform Pos)
    {
        if (!allPools.ContainsKey(name))
            RegieterNewPool(name, parent);
        return allPools[name].Spawn(parent, Pos);
    }

    /// <param name="parent">Has no effect, since every spawn names its own.</param>
    public void RegieterNewPool(string name, Transform? parent = null)
    {
        var path = ResourceDir.Length == 0 ? name : $"{ResourceDir.TrimEnd('/')}/{name}";
        var pool = new SubPool(
            BuiltIn.Resources.Find<Template>(path)
                ?? throw new ContentException($"There is no template \"{path}\".")
        );
        allPools.Add(pool.Name, pool);
    }

    /// <summary>Giving an object back twice is harmless.</summary>
    public void Unspawn(SceneObject go)
    {
        var pool = allPools.GetValueOrDefault(go.Name.Replace("(Clone)", ""));
        if (pool is not null && pool.Contain(go))
        {
            pool.UnSpawn(go);
            return;
        }
        Log.Error($"{go.Name}无法被回收");
        Log.Error($"pool==null?{pool is null}");
    }

    public void UnspawnAll()
    {
        // By index: an object that is taken back may spawn the first of another kind.
        for (var i = 0; i < allPools.Count; i++)
            allPools.GetAt(i).Value.UnSpawnAll();
    }

    public void UnSpawnSubPollAll(string goName)
    {
        if (allPools.TryGetValue(goName, out var pool))
            pool.UnSpawnAll();
        else
            Log.Error($"{goName}:对象池为空");
    }

    /// <summary>Takes everything back and forgets it; the instances go with their scene.</summary>
    public void Clear()
    {
        UnspawnAll();
        foreach (var pool in allPools.Values)
            pool.Clear();
        allPools.Clear();
    }
}
