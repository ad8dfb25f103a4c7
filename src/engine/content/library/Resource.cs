/*
 * Stands for one asset of a library and reads it on demand. In turns a file into resources, either
 * one for the file or one for each row of a table. Load reads the asset once, keeps it, and stops
 * circular or overlong chains of references. Markup is expanded to a node first; objects and
 * scenes get a function that builds their blueprint, and other kinds are filled by a MemberBinder.
 */
using System.Collections.Immutable;
using System.Xml;
using System.Xml.Linq;

namespace Cubefall.Engine;

/// <summary>One asset of a library, read when it is first asked for.</summary>
internal sealed class Resource
{
    private readonly ResourceLibrary library;
    private readonly ResourceFile file;
    /// <summary>
    /// A table row has this from the start; for other markup it stays null until Markup is first
    /// asked for.
    /// </summary>
    private XElement? markup;
    /// <summary>
    /// Stays null when Read throws, so a later Load tries again.
    /// </summary>
    private Asset? asset;
    private bool isLoading;

    private Resource(ResourceLibrary library, ResourceFile file, string path, XElement? markup = null) =>
        (this.library, this.file, Path, this.markup) = (library, file, path, markup);

    public string Path { get; }
    public string Location => file.Location;
    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and takes the whole path.
    /// </summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public bool IsMarkup => Extension == ".xml";
    public XElement Markup => markup ??= ReadXml(file);

    /// <summary>For a row of a table, the variables of the loops that it stands in.</summary>
    public ImmutableDictionary<string, Given> RowValues { get; private init; } = [];

    /// <summary>It has a parameter with no default, and so can only be built upon.</summary>
    public bool IsPartial =>
        IsMarkup && Markup.Elements("Param").Any(param => param.Attribute("default") is null);

    private string Extension => System.IO.Path.GetExtension(Location);

    /// <summary>A file is one resource; a table file holds many, each named in the file's folder.</summary>
    public static IEnumerable<Resource> In(ResourceFile file, ResourceLibrary library)
    {
        // Files of other types yield no resource and raise no fault.
        if (
            System.IO.Path.GetExtension(file.Location)
            is not (".xml" or ".svg" or ".ttf" or ".json" or ".txt")
        )
            return [];
        // A table must be read while the library is being indexed, because its rows supply the
        // paths. Other files wait until they are needed.
        if (!file.Location.EndsWith(".table.xml", StringComparison.Ordinal))
            return [new(library, file, file.Path)];

        // Keeps the trailing slash: a row "rusty" of "items/swords.table" gets the path
        // "items/rusty". A table without a folder gives an empty prefix.
        var folder = file.Path[..(file.Path.LastIndexOf('/') + 1)];
        return new Expander(library)
            .Rows(ReadXml(file), file.Location, ImmutableDictionary<string, Given>.Empty)
            .Select(row => new Resource(library, file, folder + row.Name, row.Row)
            {
                RowValues = row.Values,
            });
    }

    public static XElement ReadXml(ResourceFile file)
    {
        try
        {
            using var reader = XmlReader.Create(
                new MemoryStream(file.Read()),
                new() { IgnoreWhitespace = true }
            );
            var root = XElement.Load(reader, LoadOptions.SetLineInfo);
            // Thrown as an XmlException inside the try, so that the catch below adds the file's
            // location. Line information is loaded so that faults can point into the file.
            return GoesDeeper(root, ContentLimits.DeepestNesting)
                ? throw new XmlException("It is nested too deeply.")
                : root;
        }
        catch (XmlException failure)
        {
            throw new ContentException($"{file.Location}: {failure.Message}", failure);
        }
    }

    public Asset Load()
    {
        if (asset is not null)
            return asset;
        // If A needs B and B needs A, the second call for A arrives while the first is still in
        // Read.
        if (isLoading)
            throw new ContentException($"{Location}: \"{Path}\" refers to itself.");
        // Counts the nested loads of this library. Both checks stand before the try, so a refused
        // load does not reset the flag or the count of the loads around it.
        if (library.LoadsUnderWay == ContentLimits.DeepestNesting)
            throw new ContentException($"{Location}: too many files refer to one another.");

        isLoading = true;
        library.LoadsUnderWay++;
        try
        {
            asset = Read();
            asset.Name = Name;
            return asset;
        }
        catch (FormatException failure)
        {
            throw new ContentException($"{Location}: {failure.Message}", failure);
        }
        finally
        {
            // Restored on failure too; otherwise the next attempt would be reported as a circular
            // reference.
            isLoading = false;
            library.LoadsUnderWay--;
        }
    }

    /// <summary>
    /// With levels at 2, a root may have children and grandchildren, but nothing below those. The
    /// recursion stops at the limit, so a very deep file cannot exhaust the stack here.
    /// </summary>
    private static bool GoesDeeper(XElement element, int levels) =>
        element.HasElements
        && (levels == 0 || element.Elements().Any(child => GoesDeeper(child, levels - 1)));

    /// <summary>
    /// The last case receives .json and .txt, since In admits no other extensions.
    /// </summary>
    private Asset Read() =>
        Extension switch
        {
            ".svg" => new VectorSprite(ReadXml(file)),
            ".ttf" => new Font(file.Read),
            ".xml" => ReadMarkup(),
            _ => new TextFile(file.Read()),
        };

    private Asset ReadMarkup()
    {
        var kind = Markup.Name.LocalName;
        // The root object takes the resource's name, whatever the markup calls it.
        if (Node.IsObjectKind(kind))
            return new Template(() => new Blueprint([Expand(name: Name)], library));
        // The Scene element itself is dropped; its children become the root objects.
        if (kind == "Scene")
            return new Scene(() => new Blueprint(Expand().Children, library));

        var node = Expand();
        var type =
            library.Catalog.Find(kind, typeof(Asset))
            ?? throw node.Fault($"there is no kind of asset named {kind}");
        return (Asset)new MemberBinder(library, scope: null).Maker(type, node)([])!;
    }

    /// <summary>
    /// The written name is removed because the path decides it, and because a binder would look for
    /// a member called name on an asset.
    /// </summary>
    private Node Expand(string? name = null)
    {
        var node = new Expander(library).Expand(this);
        node.Take("name");
        if (name is not null)
            node.Set("name", new(name, Trace: null));
        return node;
    }
}
