using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>
/// A save with which the game keeps saving by itself, seen from outside. The bench merges automatically, and the
/// countdown of that boost tells a newer save from an older.
/// </summary>
internal sealed class WatchedSave : IDisposable
{
    // Writing it takes milliseconds, so that a kill can land in the middle.
    private static readonly string nickname = new('n', 4_000_000);

    private readonly TemporaryFolder folder = new();
    private float countdown = PlayerModule.TimeLimit;
    private DateTime checkedSave;
    private DateTime oldDraft;

    public WatchedSave()
    {
        var save = Saves
            .WithBench([1, .. Enumerable.Range(1, 13)])
            .WithUnlocked(20)
            .With("ModPlayer", "Nickname", nickname)
            .With("ModPlayer", "autoComposeTime", countdown);
        File.WriteAllText(SavePath, save.ToString());
        Check();
    }

    public string Folder => folder.Path;

    public bool IsNew => File.GetLastWriteTimeUtc(SavePath) != checkedSave;

    public bool IsBeingWritten => Draft is { Exists: true } draft && draft.LastWriteTimeUtc != oldDraft;

    private string SavePath => Path.Combine(Folder, SaveFile.Name);

    private FileInfo Draft => new(SavePath + SafeFile.DraftSuffix);

    /// <summary>What the last kill left stays there for the next start to find.</summary>
    public void IgnoreDraft() => oldDraft = Draft.LastWriteTimeUtc;

    /// <summary>The save is whole, is the same player's, and is no older than the last one that was finished.</summary>
    public void Check()
    {
        checkedSave = File.GetLastWriteTimeUtc(SavePath);
        var player = JObject.OptParse(File.ReadAllText(SavePath))["ModPlayer"].OptObject();
        SoakFailure.Unless(player["Nickname"].OptString() == nickname, "The save is torn, or a new game's.");
        SoakFailure.Unless(Directory.GetFiles(Folder, "*damaged*") is [], "A start found the save damaged.");

        var left = player["autoComposeTime"].AsFloat();
        SoakFailure.Unless(left <= countdown, $"The save went back from {countdown} to {left} seconds left.");
        countdown = left;
    }

    public void Dispose() => folder.Dispose();
}
