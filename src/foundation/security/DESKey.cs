namespace RIdezuv.Security;

/// <summary>The build's keys for <see cref="DESUtil"/>.</summary>
public sealed class DESKey : KeyAsset
{
    public const string DEFAULT_NAME = "DESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);

    public static string DefaultIV => IV(DEFAULT_NAME);

    public static string Key(string keyName) => BuiltIn.Resources.Load<DESKey>(keyName).key;

    public static string IV(string keyName) => BuiltIn.Resources.Load<DESKey>(keyName).iv;
}
