namespace Cubefall.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Settings_last_across_a_restart_and_a_damaged_store_starts_afresh()
    {
        var options = new DriverOptions { DataFolder = folder.Path };
        using (new WorldDriver(options))
        {
            Settings.Set("name", "方块");
            Settings.Set("volume", 0.25f);
        }
        using (new WorldDriver(options))
            Assert.Equal(
                ("方块", 0.25f, 7),
                (Settings.GetText("name"), Settings.GetFloat("volume"), Settings.GetInt("name", 7))
            );

        File.WriteAllText(Directory.GetFiles(folder.Path).Single(), "[\"na");
        using (new WorldDriver(options))
            Assert.False(Settings.Has("name"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_file_and_its_predecessor_alone()
    {
        var (file, old) = (Path.Combine(folder.Path, "a", "file"), Path.Combine(folder.Path, "old"));
        SafeFile.Replace(file, "first", old);
        SafeFile.Replace(file, "second", old);

        Directory.CreateDirectory(file + SafeFile.DraftSuffix);
        Assert.ThrowsAny<SystemException>(() => SafeFile.Replace(file, "third", old));
        Assert.Equal(("second", "first"), (File.ReadAllText(file), File.ReadAllText(old)));
    }
}
