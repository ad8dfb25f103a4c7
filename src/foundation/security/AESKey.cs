namespace RIdezuv.Security;

/// <summary>The build's keys for <see cref="AESUtil"/>.</summary>
public sealed class AESKey : KeyAsset
{
    public const string DEFAULT_NAME = "AESKey";

    public static string DefaultKey => Key(DEFAULT_NAME);

    public static string DefaultIV => IV(DEFAULT_NAME);

    public static string Key(string keyName) => BuiltIn.Resources.Load<AESKey>(keyName).key;

    public static string IV(string keyName) => BuiltIn.Resources.Load<AESKey>(keyName).iv;
}
