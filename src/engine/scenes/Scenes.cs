namespace Cubefall.Engine;

/// <summary>The objects that are in the world, and the loading of one scene in place of another.</summary>
public static class Scenes
{
    private static readonly WorldLocal<List<Transform>> roots = new(() => []);
    private static readonly WorldLocal<Queue<SceneLoad>> loads = new(() => []);
    private static readonly WorldLocal<Dictionary<string, Scene>> replacements = new(() => []);
    private static readonly WorldLocal<Action<string>?> loaded = new();
    private static readonly WorldLocal<string> currentName = new(() => "");

    /// <summary>After every load, with the scene's name; its objects have been created and enabled.</summary>
    public static event Action<string>? Loaded
    {
        add => loaded.Value += value;
        remove => loaded.Value -= value;
    }

    public static string CurrentName => currentName.Value;

    public static IReadOnlyList<Transform> Roots => roots.Value;

    internal static List<Transform> RootList => roots.Value;

    /// <summary>All that is active in the world, in document order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Roots.Where(root => root.Object.Active).SelectMany(root => root.Object.Tree());

    /// <summary>The first active object of that name, wherever it is.</summary>
    public static SceneObject? FindObject(string name) =>
        ActiveObjects.FirstOrDefault(found => found.Name == name);

    /// <summary>From now on, loading the scene's name gives this scene and not the built-in one.</summary>
    public static void Replace(Scene scene) => replacements.Value[scene.Name] = scene;

    /// <summary>Takes back a <see cref="Replace"/>.</summary>
    public static void Restore(string name) => replacements.Value.Remove(name);

    public static bool CanLoad(string name) => FindScene(name) is not null;

    /// <summary>Destroys the present scene and then creates the named one, at once.</summary>
    /// <exception cref="ContentException">The scene is missing or broken; the present one stays.</exception>
    public static void Load(string name)
    {
        var scene = FindScene(name) ?? throw new ContentException($"There is no scene \"{name}\".");
        var leaving = Roots.Where(root => !root.Object.SurvivesSceneLoads).ToList();
        var draft = scene.Blueprint.Assemble(parent: null);

        foreach (var root in leaving)
            Destruction.DestroyNow(root.Object);

        currentName.Value = name;
        draft.Wake();
        foreach (var listener in Delegate.EnumerateInvocationList(loaded.Value))
            Steps.Call(listener, name, static (listener, name) => listener(name));
    }

    /// <summary>Loads at the start of the next frame, so that whatever announces the load is drawn first.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        loads.Value.Enqueue(load);
        return load;
    }

    internal static void AdvanceLoads()
    {
        if (loads.Value.TryDequeue(out var load))
            load.Complete();
    }

    /// <summary>The newest go first, since they may lean on what was there before them.</summary>
    internal static void DestroyEverything()
    {
        while (Roots.Count > 0)
            Destruction.DestroyNow(Roots[^1].Object);
    }

    private static Scene? FindScene(string name) =>
        replacements.Value.GetValueOrDefault(name) ?? BuiltIn.Resources.Find<Scene>(name);
}
