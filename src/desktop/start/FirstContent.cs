namespace Cubefall.Desktop;

/// <summary>
/// Reads on a worker the content that start-up needs first, while this thread waits on the display to open the
/// window: the library's index, and the assets that start-up loads in turn, made ready for use.
/// </summary>
internal static class FirstContent
{
    /// <summary>Nothing else may touch the library until the task has ended.</summary>
    public static Task<ResourceLibrary> Read(
        Func<ResourceLibrary> open,
        params IEnumerable<(string Path, Type Type)> assets
    ) =>
        Task.Run(() =>
        {
            var library = open();
            foreach (var (path, type) in assets)
                ReadAhead(library, path, type);
            return library;
        });

    private static void ReadAhead(ResourceLibrary library, string path, Type type)
    {
        try
        {
            library.Find(path, type)?.Check();
        }
        // A faulty asset stays so, and fails again where it is loaded, which tells of the fault as it always has.
        catch (Exception) { }
    }
}
