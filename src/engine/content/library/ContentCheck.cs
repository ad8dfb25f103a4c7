namespace Cubefall.Engine;

/// <summary>Reads everything in a library as the game would, and reports what would fail.</summary>
/// <remarks>Scenes and templates are built on trial, with no step run, so it needs a world.</remarks>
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
                if (BlueprintOf(asset) is { } blueprint)
                    BuildOnTrial(blueprint);
                if (!seen.Add((resource.Path, asset.GetType())))
                    faults.Add(
                        $"{resource.Location}: there is another {asset.GetType().Name} \"{resource.Path}\"."
                    );
            }
            catch (ContentException failure)
            {
                faults.Add(failure.Message);
            }
            catch (Exception failure) when (failure is FormatException or InvalidOperationException)
            {
                faults.Add($"{resource.Location}: {failure.Message}");
            }
        }
        return [.. faults.Distinct()];
    }

    /// <summary>
    /// Every value that the scenes and templates give one member of a component, with templates and styles filled
    /// in, and placed where it was written: for checks that the engine cannot make, since it does not know what the
    /// value means.
    /// </summary>
    public static IEnumerable<(string Place, string Value)> ValuesOf<T>(
        ResourceLibrary library,
        string member
    )
        where T : Component =>
        from resource in library.All
        where resource.IsMarkup && !resource.IsPartial
        from part in BlueprintOf(resource.Load())?.Parts ?? []
        where part.Type.IsAssignableTo(typeof(T)) && part.Node.Attributes.ContainsKey(member)
        let value = part.Node.Attributes[member]
        select (part.Node.PlaceOf(value), value.Text);

    private static void BuildOnTrial(Blueprint blueprint)
    {
        var draft = blueprint.Assemble(parent: null);
        try
        {
            foreach (
                var player in draft.Roots.SelectMany(root => root.AllBelow<ClipPlayer>(includeInactive: true))
            )
                player.CheckNames();
        }
        finally
        {
            draft.Discard();
        }
    }

    private static Blueprint? BlueprintOf(Asset asset) =>
        (asset as Template)?.Blueprint ?? (asset as Scene)?.Blueprint;
}
