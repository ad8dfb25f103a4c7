using System.Reflection;

namespace UI;

/// <summary>Shows or hides objects once, by what a named query of another component answers.</summary>
public sealed class ShowByFunc : Component
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Content can only name an object's transform; that stands for the component there with the query.</summary>
    public Component? InvokeTarget;

    public string FuncName = "";

    /// <summary>The answer for which they show.</summary>
    public bool Show = true;

    /// <summary>With none, its own object.</summary>
    public SceneObject[] Targets = [];

    protected override void OnCreate()
    {
        if (!InvokeTarget.Exists() || FuncName == "")
            return;
        var asked = InvokeTarget is Transform place
            ? place.Object.Components.FirstOrDefault(found => QueryOf(found) is not null) ?? place
            : InvokeTarget;
        if (QueryOf(asked) is not { } query)
            Log.Error($"ShowByFunc: {asked.GetType().FullName}.{FuncName} not found!");
        else if (query.Invoke(asked, null) is not bool answer)
            Log.Error($"ShowByFunc: {asked.GetType().FullName}.{FuncName} should return bool!");
        else
            foreach (var target in Targets is [] ? [Object] : Targets)
                target.Active = answer == Show;
    }

    private MethodInfo? QueryOf(Component component) =>
        component.GetType().GetMethod(FuncName, AnyInstance, []);
}
