using RIdezuv.Data.Json;

namespace RIdezuv.Update;

/// <summary>One downloadable file.</summary>
/// <param name="Size">In a unit of the server's choice.</param>
/// <param name="MD5">In either letter case; empty for a file that is to be deleted.</param>
public readonly record struct Patch(int Version, float Size, string MD5)
{
    public Patch(JObject jobj)
        : this(jobj["Version"].OptInt(0), jobj["Size"].OptFloat(0), jobj["MD5"].OptString()) { }

    public bool NeedDelete => string.IsNullOrEmpty(MD5);

    public static OrderedDictionary<string, Patch> CreateDicFromJObj(JObject jobj) =>
        new(
            jobj.Keys.Where(name => !jobj[name].IsNone)
                .Select(name => KeyValuePair.Create(name, new Patch(jobj[name].OptObject())))
        );

    public static JObject DicToJObj(OrderedDictionary<string, Patch> dic)
    {
        var members = new JObject();
        foreach (var (name, patch) in dic)
            members[name] = patch.ToJObject();
        return members;
    }

    public JObject ToJObject() =>
        new()
        {
            ["Version"] = Version,
            ["Size"] = Size,
            ["MD5"] = MD5,
        };
}
