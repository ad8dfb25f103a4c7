/*
 * Checks that stored settings and safely replaced files survive restarts, obstacles, failing disks
 * and damaged content. Each test works in a temporary folder of its own, and opening a second
 * WorldDriver on that folder plays the part of a restart. SafeFile.Replace writes to a draft
 * beside the file and can keep the previous content under another name. What stands in the way or
 * cannot be read whole is set aside under a numbered damaged name, so the tests look at both the
 * new file and the copy.
 */
using System.Text;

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
        // The text under "name" is no whole number, so GetInt falls back to the 7 it is given.
        using (new WorldDriver(options))
            Assert.Equal(
                ("方块", 0.25f, 7),
                (Settings.GetText("name"), Settings.GetFloat("volume"), Settings.GetInt("name", 7))
            );

        // Single also demands that the store is the only file in the folder, with no draft left
        // behind.
        File.WriteAllText(Directory.GetFiles(folder.Path).Single(), "[\"na");
        using (new WorldDriver(options))
            Assert.False(Settings.Has("name"));
    }

    [Theory]
    [InlineData("a stale draft")]
    [InlineData("a folder")]
    [InlineData("a link to /dev/null")]
    [InlineData("a link to /dev/full")]
    [InlineData("a link to a file")]
    public void A_write_clears_what_stands_at_its_draft_and_never_writes_through_it(string obstacle)
    {
        var (file, old, other) = (
            Path.Combine(folder.Path, "file"),
            Path.Combine(folder.Path, "old"),
            Path.Combine(folder.Path, "other")
        );
        // This first write puts the file in place before there is an obstacle, so the next one has
        // a predecessor to keep.
        SafeFile.Replace(file, "first", old);
        File.WriteAllText(other, "other");
        var draft = file + SafeFile.DraftSuffix;
        switch (obstacle)
        {
            case "a stale draft":
                // Longer than "second", so a write over it that did not shorten the file would
                // leave a tail.
                File.WriteAllText(draft, "stale, and longer than the new");
                break;
            case "a folder":
                // The inner folder keeps a plain removal of an empty folder from being enough.
                Directory.CreateDirectory(Path.Combine(draft, "inside"));
                break;
            case "a link to a file":
                File.CreateSymbolicLink(draft, other);
                break;
            default:
                // Both device paths are nine characters long, so the last nine of the description
                // are the target. One swallows what is written to it, and the other reports a full
                // disk.
                File.CreateSymbolicLink(draft, obstacle[^9..]);
                break;
        }

        // This write meets the obstacle; the next one shows that nothing of it is left to disturb
        // later writes.
        SafeFile.Replace(file, "second", old);
        SafeFile.Replace(file, "third", old);
        // The untouched "other" proves that the link was not followed. The kind is asked without
        // following links, because a link renamed into place would otherwise pass for a regular
        // file.
        Assert.Equal(
            ("third", "second", "other", FileKind.Regular),
            (
                File.ReadAllText(file),
                File.ReadAllText(old),
                File.ReadAllText(other),
                FileKinds.Of(file, false)
            )
        );
    }

    [Fact]
    public void A_folder_at_the_name_goes_aside_under_the_first_free_damaged_name_and_the_write_goes_on()
    {
        var file = Path.Combine(folder.Path, "file");
        Directory.CreateDirectory(Path.Combine(file, "inside"));
        // Takes the first damaged name, so the folder has to go to the second, and this older copy
        // must not be overwritten.
        File.WriteAllText(file + ".damaged-1", "kept before");
        using (new WorldDriver(new() { DataFolder = folder.Path }))
            SafeFile.Replace(file, "written");

        Assert.Equal("written", File.ReadAllText(file));
        Assert.Equal("kept before", File.ReadAllText(file + ".damaged-1"));
        Assert.True(Directory.Exists(Path.Combine(file + ".damaged-2", "inside")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_file_and_its_predecessor_alone()
    {
        var (file, old) = (Path.Combine(folder.Path, "a", "file"), Path.Combine(folder.Path, "old"));
        // The fault is set so that the first two writes go through and the third fails at a
        // rename.
        var disk = new FailingDisk { Fault = (DiskOperation.Rename, 3, FaultSpan.Once) };
        using (new WorldDriver(new() { DataFolder = folder.Path, Disk = disk }))
        {
            // Nothing here has made the folder "a", so the first write has to create it.
            SafeFile.Replace(file, "first", old);
            SafeFile.Replace(file, "second", old);
            Assert.ThrowsAny<IOException>(() => SafeFile.Replace(file, "third", old));
        }
        Assert.Equal(("second", "first"), (File.ReadAllText(file), File.ReadAllText(old)));
    }

    [Theory]
    [InlineData("a byte order mark", "a id")]
    [InlineData("a member nested 65 deep", "a id")]
    [InlineData("invalid UTF-8 in a value", "a id")]
    [InlineData("half a surrogate pair", "a id")]
    [InlineData("a trailing NUL", "a id")]
    [InlineData("a torn end", "a")]
    [InlineData("a torn stretch before the id", "a id")]
    [InlineData("a lost comma before the id", "a id")]
    [InlineData("a stray character before the id", "a id")]
    [InlineData("a stray character before the object", "a id")]
    [InlineData("a lost quote before the id", "a id")]
    [InlineData("a megabyte of breaks", "")]
    [InlineData("nothing", "")]
    [InlineData("a pipe", "")]
    [InlineData("/dev/zero", "")]
    [InlineData("/dev/urandom", "")]
    [InlineData("a folder", "")]
    [InlineData("200 MB", "")]
    public void A_damaged_store_keeps_what_can_be_read_and_its_copy_and_is_told(string damage, string kept)
    {
        var store = Path.Combine(folder.Path, "settings-store.json");
        var copy = store + ".damaged-1";
        // Most damage goes between these halves, so "a id" means that reading picked up again
        // behind it. The first half ends in the comma that one case cuts off. A torn end leaves
        // the value of "id" unfinished, so only "a" is kept.
        var (before, after) = ("{\"a\":\"1\",", "\"id\":\"x\"}");
        byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
        // Null stands for the cases that are not plain bytes: the folder, the pipe, the devices
        // and the huge file. The megabyte case repeats five characters 200,000 times.
        byte[]? bytes = damage switch
        {
            "a byte order mark" => [0xEF, 0xBB, 0xBF, .. Text(before + after)],
            "a member nested 65 deep" => Text($"{before}\"deep\":{new('[', 65)}{new(']', 65)},{after}"),
            "invalid UTF-8 in a value" => [.. Text(before + "\"bad\":\""), 0xFF, .. Text("\"," + after)],
            "half a surrogate pair" => Text(before + "\"bad\":\"\\ud800\"," + after),
            "a trailing NUL" => [.. Text(before + after), 0],
            "a torn end" => Text(before + "\"id\":\"x"),
            "a torn stretch before the id" => Text(before + "\"b\":\"2\0\0\0\0\"," + after),
            "a lost comma before the id" => Text(before[..^1] + after),
            "a stray character before the id" => Text(before + "#" + after),
            "a stray character before the object" => Text("#" + before + after),
            "a lost quote before the id" => Text(before + "\"b\":\"2," + after),
            // Each name opens a member that never ends, which a reading that went back for each would read anew.
            "a megabyte of breaks" => Text("{" + string.Concat(Enumerable.Repeat("\"a\":{", 200_000))),
            "nothing" => [],
            _ => null,
        };
        // SetLength makes the file 200 MB long without the test writing that much.
        if (bytes is not null)
            File.WriteAllBytes(store, bytes);
        else if (damage == "200 MB")
            using (var huge = File.Create(store))
                huge.SetLength(200 << 20);
        else
            Obstacle.Put(store, damage);

        var options = new DriverOptions { DataFolder = folder.Path };
        using (var world = new WorldDriver(options))
        {
            // Joins the names that were found, in this fixed order; when neither is there the
            // result is empty.
            Assert.Equal(kept, string.Join(' ', new[] { "a", "id" }.Where(Settings.Has)));
            // A byte order mark alone does not count as damage, but an empty file does.
            Assert.Equal(damage != "a byte order mark", Settings.WasDamaged);
            Settings.Set("b", "2");
        }
        // The value set after the damage must last, and the rewritten store must read as whole.
        using (new WorldDriver(options))
            Assert.Equal(("2", false), (Settings.GetText("b"), Settings.WasDamaged));
        // The copy must hold the damaged bytes exactly, not what was recovered from them. A device
        // or a pipe has no content to compare, as reading it might never end, so only the kind is
        // checked, without following a link.
        if (damage == "a byte order mark")
            Assert.False(FileKinds.IsTaken(copy));
        else if (bytes is not null)
            Assert.Equal(bytes, File.ReadAllBytes(copy));
        else
            Assert.Equal(
                damage is "a folder" ? FileKind.Folder
                    : damage is "200 MB" ? FileKind.Regular
                    : FileKind.Other,
                FileKinds.Of(copy, followsLink: damage is "a folder" or "200 MB")
            );
    }
}
