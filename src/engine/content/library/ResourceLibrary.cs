namespace Cubefall.Engine;

/// <summary>Assets by path, from the content folder or from a packed archive.</summary>
public sealed class ResourceLibrary
{
    private const string StylesFolder = "styles/";

    private readonly ILookup<string, Resource> resources;
    private readonly ResourceLibrary? builtIn;

    /// <summary>The library of a content folder, whose files may name the classes of the catalog.</summary>
    public ResourceLibrary(string folder, TypeCatalog catalog)
    {
        var files = ResourceFile
            .InFolder(folder)
            .ToLookup(file => file.Location.StartsWith(StylesFolder, StringComparison.Ordinal));
        Catalog = catalog;
        Definitions = new(files[true]);
        resources = Index(files[false]);
    }

    private ResourceLibrary(IEnumerable<ResourceFile> files, ResourceLibrary builtIn)
    {
        this.builtIn = builtIn;
        Catalog = builtIn.Catalog;
        Definitions = builtIn.Definitions;
        resources = Index(files);
    }

    public IEnumerable<string> Paths => resources.Select(group => group.Key);

    internal TypeCatalog Catalog { get; }
    internal Definitions Definitions { get; }
    internal int LoadsUnderWay { get; set; }
    internal IEnumerable<Resource> All => resources.SelectMany(group => group);

    /// <summary>
    /// The library of a zip archive. It gives only what the archive holds, but its files may build on and refer
    /// to this library's.
    /// </summary>
    /// <exception cref="ContentException">The bytes are not a sound archive.</exception>
    public ResourceLibrary OpenArchive(byte[] archive)
    {
        try
        {
            return new(ResourceFile.InArchive(archive), this);
        }
        catch (Exception failure)
            when (failure is InvalidDataException or IOException or NotSupportedException)
        {
            throw new ContentException($"The archive cannot be opened: {failure.Message}", failure);
        }
    }

    /// <summary>The asset of that class at that path, if there is one.</summary>
    /// <exception cref="ContentException">A file at that path is faulty.</exception>
    public Asset? Find(string path, Type type) => FirstOf(resources[path], type);

    /// <inheritdoc cref="Find(string, Type)"/>
    public T? Find<T>(string path)
        where T : Asset => (T?)Find(path, typeof(T));

    /// <exception cref="ContentException">It is missing or faulty.</exception>
    public T Load<T>(string path)
        where T : Asset =>
        Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} \"{path}\".");

    internal Asset? FindReferenced(string path, Type type) => FirstOf(Referenced(path), type);

    internal IEnumerable<Resource> Referenced(string path) =>
        resources[path].Concat(builtIn?.Referenced(path) ?? []);

    private static Asset? FirstOf(IEnumerable<Resource> candidates, Type type)
    {
        foreach (var resource in candidates)
            if (resource.Load() is var asset && type.IsInstanceOfType(asset))
                return asset;
        return null;
    }

    private ILookup<string, Resource> Index(IEnumerable<ResourceFile> files) =>
        files.SelectMany(file => Resource.In(file, this)).ToLookup(resource => resource.Path);
}
