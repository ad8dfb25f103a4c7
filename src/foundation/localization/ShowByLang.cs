namespace RIdezuv.Localization;

/// <summary>Shows or hides objects once, by the language at the time it is created.</summary>
public sealed class ShowByLang : Component
{
    public List<LanguageEnum> langs = [];

    /// <summary>Whether the targets show in those languages, or in all the others.</summary>
    public bool show;

    /// <summary>With none, the component's own object.</summary>
    public List<SceneObject> Targets = [];

    protected override void OnCreate()
    {
        foreach (var target in Targets.Count > 0 ? Targets : [Object])
            target.Active = langs.Contains(Localization.Language) == show;
    }
}
