using RIdezuv.Localization;

namespace KUI;

/// <summary>A screen layer: a stack that opens templates by their resource names.</summary>
public class UIMod : UIStack
{
    public static Template? GetTemplate(string name) => LResources.Load<Template>(name);

    /// <param name="destroyBefore">Has no effect.</param>
    public virtual UIGroup Cover(
        IReadOnlyList<string> names,
        bool destroyBefore = false,
        params object?[] args
    ) => Cover([.. names.Select(Required)], destroyBefore: false, args);

    /// <summary>An instance that is on no page, and stays until it is despawned.</summary>
    public virtual SceneObject Spawn(string name) => Spawn(Required(name));

    public virtual UIGroup Overlay(IReadOnlyList<string> names, params object?[] args) =>
        Overlay([.. names.Select(Required)], args);

    private static Template Required(string name) =>
        GetTemplate(name)
        ?? throw new ContentException($"The screen \"{name}\" cannot be shown: it has no template.");
}

/// <summary>A layer that is reached through its class.</summary>
public class UIMod<T> : UIMod
    where T : UIMod<T>
{
    private static readonly WorldLocal<T?> live = new();

    /// <summary>Null only before the layer is created and after it is destroyed, when no screen can be shown.</summary>
    public static T Ins => live.Value!;

    protected override void OnCreate()
    {
        base.OnCreate();
        live.Value = (T)this;
    }

    protected override void OnDestroy() => live.Value = null;
}
