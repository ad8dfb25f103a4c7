namespace RIdezuv.Security;

/// <summary>Form fields encrypted with the default AES key.</summary>
public static class FormAESExtension
{
    public static void AddFieldAES(this FormFields form, string field, string value) =>
        form.Add(field, AESUtil.DefaultEncrypt(value));

    /// <summary>Hides the field's name as well as its value.</summary>
    public static void AddFieldAESAll(this FormFields form, string field, string value) =>
        form.AddFieldAES(AESUtil.DefaultEncrypt(field), value);
}
