/*
 * Starts the program on a tiny disk in memory that has no room for another file, and checks that
 * it gets past its data folder to the next thing it needs. A script mounts the disk in a namespace
 * of its own and then turns into the program by exec.
 */
using System.Runtime.Versioning;

namespace Cubefall.Desktop.Tests;

[SupportedOSPlatform("linux")]
public sealed class FullDiskTests
{
    [MountFact]
    public void A_disk_with_no_room_for_another_file_does_not_stop_the_start()
    {
        using var folder = new TemporaryFolder();
        var disk = Directory.CreateDirectory(Path.Combine(folder.Path, "disk")).FullName;
        var script = Path.Combine(folder.Path, "start");
        // Of the two inodes the disk's root takes one and the lock file the other, so the program
        // finds its lock file but can create nothing beside it.
        File.WriteAllText(
            script,
            $"""
            #!/bin/sh
            exec unshare -rm sh -ec '
              mount -t tmpfs -o nr_inodes=2 none "{disk}"
              touch "{disk}/lock"
              exec dotnet "{AppContext.BaseDirectory}cubefall.dll" --data-dir "{disk}"'
            """
        );
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        using var game = new GameProcess([], new() { Published = script });

        // The display is what it asks for after the data folder.
        game.WaitForEnd().AssertRefusal("no display");
    }

    /// <summary>Skipped where a process may not mount a little disk of its own.</summary>
    private sealed class MountFactAttribute : FactAttribute
    {
        public MountFactAttribute()
        {
            if (
                !OperatingSystem.IsLinux()
                || Tool.TryRun(null, "sh", "-c", "unshare -rm mount -t tmpfs none /mnt") is null
            )
                Skip = "This system lets no process mount a disk of its own.";
        }
    }
}
