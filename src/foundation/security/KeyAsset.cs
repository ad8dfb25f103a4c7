namespace RIdezuv.Security;

/// <summary>
/// A cipher's key and IV, as a setting of the build. It is only ever taken from the built-in resources, so that
/// a downloaded patch cannot replace it.
/// </summary>
public abstract class KeyAsset : Asset
{
    public required string key { get; init; }

    public required string iv { get; init; }
}
