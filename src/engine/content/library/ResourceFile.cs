using System.IO.Compression;

namespace Cubefall.Engine;

/// <summary>One file of a library.</summary>
/// <param name="Location">Where a person would look for it.</param>
/// <param name="Path">What the game asks for: the location without its top folder and its extension.</param>
internal sealed record ResourceFile(string Location, string Path, Func<byte[]> Read)
{
    // No resource comes near this; an archive that claims more is not to be unpacked into memory.
    private const long LargestArchive = 256 << 20;

    /// <summary>The top folders sort the files by kind, and are no part of a resource's path.</summary>
    public static IEnumerable<ResourceFile> InFolder(string folder) =>
        from file in Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
        let location = System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/')
        select new ResourceFile(
            location,
            WithoutExtension(location[(location.IndexOf('/') + 1)..]),
            () => File.ReadAllBytes(file)
        );

    /// <exception cref="InvalidDataException">The bytes are not a sound archive.</exception>
    public static List<ResourceFile> InArchive(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.Sum(entry => (double)entry.Length) > LargestArchive)
            throw new InvalidDataException("The archive unpacks to more than any resource needs.");
        return [.. zip.Entries.Where(entry => entry.Name != "").Select(Unpack)];
    }

    private static ResourceFile Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        return new(entry.FullName, WithoutExtension(entry.FullName), unpacked.ToArray);
    }

    private static string WithoutExtension(string path) => System.IO.Path.ChangeExtension(path, null);
}
