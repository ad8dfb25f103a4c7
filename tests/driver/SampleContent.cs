using System.Collections.Concurrent;
using System.IO.Compression;
using System.Reflection;

namespace Cubefall.Driver;

/// <summary>Content that a test writes out for itself.</summary>
public static class SampleContent
{
    private static readonly ConcurrentDictionary<Assembly, ResourceLibrary> libraries = [];

    /// <summary>The game's content, in a library that also knows the components of a test assembly.</summary>
    public static ResourceLibrary Open(Assembly tests) =>
        libraries.GetOrAdd(
            tests,
            _ => new(GameContent.Folder, new TypeCatalog([.. GameContent.Assemblies, tests]))
        );

    /// <summary>A packed archive of those files.</summary>
    public static byte[] Pack(params IEnumerable<(string Name, string Text)> files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }
}
