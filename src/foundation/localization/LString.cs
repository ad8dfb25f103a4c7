namespace RIdezuv.Localization;

/// <summary>The three dictionary files, and the keys of their texts.</summary>
public static partial class LString
{
    /// <summary>The texts of the platform services.</summary>
    public static void Load_TavoText() => LocalizedDict.Ins.Load("TavoText");

    /// <summary>The texts that code puts together.</summary>
    public static void Load_ScriptText() => LocalizedDict.Ins.Load("ScriptText");

    /// <summary>The labels of the screens' templates.</summary>
    public static void Load_UIPrefabText() => LocalizedDict.Ins.Load("UIPrefabText");
}
