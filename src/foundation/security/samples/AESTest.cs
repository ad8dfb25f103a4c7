using RIdezuv.Data.Json;

namespace RIdezuv.Security;

/// <summary>Tries the default AES key on a JSON message.</summary>
public sealed class AESTest : CipherTest
{
    public void Encry() => toDecry = Timed(() => AESUtil.DefaultEncrypt(toEncry));

    public void Decry()
    {
        if (JObject.Parse(Timed(() => AESUtil.DefaultDecrypt(toDecry))) is null)
            throw new JsonException("The decrypted text is not a JSON object");
    }
}
