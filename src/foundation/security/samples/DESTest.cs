namespace RIdezuv.Security;

/// <summary>Tries DES with a key of its own.</summary>
public sealed class DESTest : CipherTest
{
    public string key = "";
    public string iv = "";

    public void Encry() => Timed(() => DESUtil.Encrypt(toEncry, key, iv));

    public void Decry() => Timed(() => DESUtil.Decrypt(toDecry, key, iv));
}
