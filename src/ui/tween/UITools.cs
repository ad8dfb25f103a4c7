namespace RIdezuv.UI;

/// <summary>Text and component helpers for the tween components.</summary>
public static class UITools
{
    /// <summary>"Class/Method", as a list of callbacks shows it.</summary>
    public static string GetFuncName(object? obj, string? method)
    {
        if (obj is null)
            return "<null>";
        var type = obj.GetType().ToString();
        if (type.LastIndexOf('/') is > 0 and var slash)
            type = type[(slash + 1)..];
        return string.IsNullOrEmpty(method) ? type : $"{type}/{method}";
    }

    public static string RemoveSpaceInString(string text) => text.Replace(" ", "");

    public static T AddMissingComponent<T>(this SceneObject owner)
        where T : Component, new() => owner.GetOrAddComponent<T>();

    /// <summary>Does nothing: only a content tool has changes to undo.</summary>
    public static void RegisterUndo(object? obj, string name) { }

    /// <summary>Does nothing: only a content tool has files to save.</summary>
    public static void SetDirty(object? obj) { }
}
