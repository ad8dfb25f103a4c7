using RIdezuv.Update;

namespace QovUtility;

public sealed class LoadTemplatesOnCreate : Component
{
    /// <summary>Whether the instances become children of this object, rather than roots.</summary>
    public bool _asParent;

    public List<Template> Prefabs = [];

    /// <summary>Paths of further templates, which a patch may replace.</summary>
    public List<string> PrefabsInRes = [];

    protected override void OnCreate()
    {
        var parent = _asParent ? Transform : null;
        foreach (var template in Prefabs)
            template.Create(parent);
        foreach (var path in PrefabsInRes)
        {
            if (UResources.Load<Template>(path) is { } template)
                template.Create(parent);
            else
                Log.Error($"{this} finds no template \"{path}\".");
        }
    }
}
