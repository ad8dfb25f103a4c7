namespace KUI;

/// <summary>Hands out instances of templates, and parks returned ones under its own object for the next time.</summary>
public class UIPool : Component
{
    private readonly Dictionary<Template, UIPoolObjList> _templateToList = [];
    private readonly Dictionary<SceneObject, UIPoolObjList> _insToList = [];

    public SceneObject Spawn(Template template)
    {
        if (!_templateToList.TryGetValue(template, out var list))
            _templateToList[template] = list = new();
        var instance = list.Spawn(template, Transform);
        _insToList.Add(instance, list);
        instance.Active = true;
        instance.Tell<IUIPoolBehaviour>(static behaviour => behaviour.OnUISpawned());
        return instance;
    }

    /// <summary>Takes an instance back. One that the pool has not handed out is ignored.</summary>
    public void Despawn(SceneObject? instance, bool destroy)
    {
        if (instance is null || !_insToList.Remove(instance, out var list))
            return;
        list.Despawn(instance, destroy || !instance.Exists());
        if (!instance.Exists())
            return;

        instance.Tell<IUIPoolBehaviour>(static behaviour => behaviour.OnUIDespawn());
        if (destroy)
        {
            instance.Destroy();
            return;
        }
        instance.Active = false;
        instance.Transform.MoveUnder(Transform);
    }

    /// <summary>Forgets every instance, handed out or parked, without telling it.</summary>
    public void Clean(bool destroy)
    {
        foreach (var list in _templateToList.Values)
            list.Clean(destroy);
        _templateToList.Clear();
        _insToList.Clear();
    }
}
