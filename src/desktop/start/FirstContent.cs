namespace Cubefall.Desktop;

/// <summary>
/// Reads on a worker the content that start-up needs first, while this thread waits on the display to open the
/// window: the library's index, and the scenes that start-up loads one after the other.
/// </summary>
internal static class FirstContent
{
    /// <summary>Nothing else may touch the library until the task has ended.</summary>
    public static Task<ResourceLibrary> Read(Func<ResourceLibrary> open, params string[] scenes) =>
        Task.Run(() =>
        {
            var library = open();
            foreach (var scene in scenes)
                ReadAhead(library, scene);
            return library;
        });

    private static void ReadAhead(ResourceLibrary library, string scene)
    {
        try
        {
            library.Find<Scene>(scene)?.Check();
        }
        // A faulty scene stays so, and fails again where it is loaded, which tells of the fault as it always has.
        catch (Exception) { }
    }
}
