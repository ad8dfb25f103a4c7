namespace Cubefall.Driver;

/// <summary>The real disk, but for the one operation it is told to fail, which fails as a failing disk does.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>What the failure says, so that a test can own up to the errors it logs.</summary>
    public const string Message = "Input/output error";

    private readonly Dictionary<DiskOperation, int> counts = [];

    /// <summary>What a failure throws, given the path.</summary>
    public Func<string, Exception> Failure { get; init; } = path => new IOException($"{Message} : '{path}'", 5);

    /// <summary>
    /// The operation to fail: the Nth of its kind from now, counting from 1, and where the failure lasts, as on a
    /// full disk, every one of that kind after it.
    /// </summary>
    public (DiskOperation Kind, int Number, bool Lasts)? Fault { get; set; }

    /// <summary>How many of each kind have been tried since the counts were last cleared.</summary>
    public IReadOnlyDictionary<DiskOperation, int> Counts => counts;

    public void ClearCounts() => counts.Clear();

    public override string ReadText(string path)
    {
        Try(DiskOperation.Read, path);
        return base.ReadText(path);
    }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Try(DiskOperation.Write, path);
        base.Write(path, bytes);
    }

    public override void Replace(string file, string replaced, string keepOldAs)
    {
        Try(DiskOperation.Rename, replaced);
        base.Replace(file, replaced, keepOldAs);
    }

    public override void Move(string file, string newPath, bool overwrite = false)
    {
        Try(DiskOperation.Rename, file);
        base.Move(file, newPath, overwrite);
    }

    public override void Delete(string path)
    {
        Try(DiskOperation.Delete, path);
        base.Delete(path);
    }

    private void Try(DiskOperation kind, string path)
    {
        var number = counts[kind] = counts.GetValueOrDefault(kind) + 1;
        if (
            Fault is var (failing, first, lasts)
            && failing == kind
            && (number == first || lasts && number > first)
        )
            throw Failure(path);
    }
}
