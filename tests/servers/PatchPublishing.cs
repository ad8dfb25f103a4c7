/*
 * Scripts a test web server as a patch service: one path answers patch checks in JSON, and one
 * path per file and version hands out the bytes.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cubefall.Servers;

public static class PatchPublishing
{
    /// <summary>Offers the files to every game that is below that patch level. A file with no bytes is withdrawn.</summary>
    public static void Publish(
        this LoopbackServer server,
        string checkPath,
        int level,
        params IEnumerable<(string Name, int Version, byte[]? Bytes)> files
    )
    {
        // The names `Patches`, `P` and their members become the JSON keys, so renaming one changes
        // the protocol. A repeated file name throws here.
        var Patches = files.ToDictionary(
            file => file.Name,
            file => new
            {
                file.Version,
                Size = 1.5,
                MD5 = file.Bytes is null ? "" : Convert.ToHexString(MD5.HashData(file.Bytes)),
            }
        );
        foreach (var (name, version, bytes) in files)
            server.Answer($"/files/{name}-{version}", bytes ?? []);

        server.Answer(
            checkPath,
            request =>
            {
                // With `level` 4, a game at 3 is told type 2 and a game at 4 type 0; the file list
                // is sent either way.
                var isBehind = (int)JsonNode.Parse(request.Form["P"])!["patchVersion"]! < level;
                var P = new
                {
                    Type = isBehind ? 2 : 0,
                    PatchVersion = level,
                    Info = "news",
                    URL = server.Address + "/files/{0}-{1}",
                    Patches,
                };
                return JsonSerializer.Serialize(new { P });
            }
        );
    }
}
