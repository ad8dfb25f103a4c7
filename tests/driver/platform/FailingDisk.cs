namespace Cubefall.Driver;

/// <summary>The real disk, but for the operations it is told to fail, which fail as a failing disk does.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>What the failure says, so that a test can own up to the errors it logs.</summary>
    public const string Message = "Input/output error";

    private readonly Dictionary<DiskOperation, int> counts = [];
    private (DiskOperation Kind, int Number, FaultSpan Span)? fault;
    private bool hasFailed;

    /// <summary>What a failure throws, given the path.</summary>
    public Func<string, Exception> Failure { get; init; } =
        path => new IOException($"{Message} : '{path}'", 5);

    /// <summary>Which paths can fail; by default all.</summary>
    public Func<string, bool> Fails { get; init; } = _ => true;

    /// <summary>The first operation to fail: the Nth of its kind from now, counting from 1, and how long it lasts.</summary>
    public (DiskOperation Kind, int Number, FaultSpan Span)? Fault
    {
        get => fault;
        set => (fault, hasFailed) = (value, false);
    }

    /// <summary>How many of each kind have been tried since the counts were last cleared.</summary>
    public IReadOnlyDictionary<DiskOperation, int> Counts => counts;

    public void ClearCounts() => counts.Clear();

    public override byte[] Read(string path, long largest)
    {
        Try(DiskOperation.Read, path);
        return base.Read(path, largest);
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
        if (fault is not var (failing, first, span) || !Fails(path))
            return;
        var fails =
            failing == kind && (number == first || span != FaultSpan.Once && number > first)
            || span == FaultSpan.Everything && hasFailed;
        hasFailed |= fails;
        if (fails)
            throw Failure(path);
    }
}
