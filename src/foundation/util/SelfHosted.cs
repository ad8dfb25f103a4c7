namespace RIdezuv;

/// <summary>A manager that no scene holds: it makes an object for itself when it is first needed.</summary>
public abstract class SelfHosted<T> : Singleton<T>
    where T : SelfHosted<T>, new()
{
    protected static T OnHost(string name) =>
        Ins ?? new SceneObject(name) { SurvivesSceneLoads = true }.Add(new T());
}
