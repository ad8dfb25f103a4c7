/*
 * Holds an offer read from JSON; the initial values below last only when the parameterless
 * constructor is used alone.
 */
using RIdezuv.Data.Json;

namespace RIdezuv.Update;

/// <summary>The offer of a whole new application package.</summary>
public sealed class MainPakIndex()
{
    public MainPakIndex(int versionCode, JObject jobj)
        : this()
    {
        // Without a version the offer takes the caller's versionCode, not 10000.
        Version = jobj["Version"].OptInt(versionCode);
        URL = jobj["URL"].OptString();
        Info = jobj["Info"].OptString();
    }

    public int Version { get; } = 10000;
    public string URL { get; } = "http://patches.invalid/MainDownload/110.apk";
    public string Info { get; } = "默认整包更新公告";
}
