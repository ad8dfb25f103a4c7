namespace Cubefall.Engine;

/// <summary>Reads everything in a library as the game would, and reports what would fail.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<string> FindFaults(ResourceLibrary library)
    {
        var faults = new List<string>();
        var seen = new HashSet<(string, Type)>();
        foreach (var resource in library.All)
        {
            try
            {
                if (resource.IsPartial)
                    continue;
                var asset = resource.Load();
                asset.Check();
                if (!seen.Add((resource.Path, asset.GetType())))
                    faults.Add($"{resource.Location}: there is another {asset.GetType().Name} \"{resource.Path}\".");
            }
            catch (ContentException failure)
            {
                faults.Add(failure.Message);
            }
            catch (FormatException failure)
            {
                faults.Add($"{resource.Location}: {failure.Message}");
            }
        }
        return [.. faults.Distinct()];
    }
}
