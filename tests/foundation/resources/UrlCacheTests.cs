/*
 * Checks the disk cache for files fetched by URL. LoadAsset reads the copy kept in the given
 * folder or else downloads, SaveAsset keeps a download under a name derived from the URL, and
 * RemoveAsset deletes it. The tests change the server's answer between calls, so the text that
 * comes back tells whether it was read from disk or fetched.
 */
using Cubefall.Servers;
using RIdezuv.Update;

namespace Cubefall.Foundation.Tests;

public sealed class UrlCacheTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly WorldDriver world = new();

    private static string Folder => DataFolder.Path + "/pictures/";

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_saved_download_is_served_from_disk_until_it_is_removed()
    {
        var url = server.Answer("/picture", "old");
        // Removing something that was never saved counts as success.
        Assert.True(UResources.RemoveAsset(Folder, url));
        Assert.True(UResources.SaveAsset(Folder, url, UResources.LoadAsset(Folder, url)));

        server.Answer("/picture", "new");
        // The folder "elsewhere" holds no copy, so this load really fetches "new". Saving it
        // reports success but leaves the readable copy in place, hence "old" on the next line.
        Assert.True(UResources.SaveAsset(Folder, url, UResources.LoadAsset("elsewhere", url)));
        Assert.Equal("old", UResources.LoadAsset(Folder, url).Text);

        Assert.True(UResources.RemoveAsset(Folder, url));
        string? text = null;
        UResources.LoadAssetAsync(Folder, url, download => text = download.Text);
        // The callback runs only while the world waits for answers. Until then text is null.
        world.WaitForAnswers();
        Assert.Equal("new", text);
    }

    [Fact]
    public void A_failed_download_is_not_cached()
    {
        var url = server.Answer("/picture", "an error page", status: 500);

        // The error page has a body, but the status makes the download a failure. Saving it
        // returns false, logs an error and does not even create the folder.
        Assert.False(UResources.SaveAsset(Folder, url, UResources.LoadAsset(Folder, url)));

        world.Log.ExpectError("cannot be cached");
        Assert.False(Directory.Exists(Folder));
    }

    [Fact]
    public void A_blocking_download_gives_up_on_a_server_that_never_finishes()
    {
        // Never silent long enough for the connection to be dropped, and done only long after the limit.
        var trickling = server.Handle(
            "/trickle",
            async (_, context) =>
            {
                // Sends one byte a second for up to a minute. RequestAborted ends the loop once
                // the client hangs up.
                for (var second = 0; second < 60; second++)
                {
                    await context.Response.Body.WriteAsync(new byte[1], context.RequestAborted);
                    await context.Response.Body.FlushAsync(context.RequestAborted);
                    await Task.Delay(1000, context.RequestAborted);
                }
            }
        );

        Assert.Contains("in time", UResources.LoadAsset(Folder, trickling).Error);
    }

    /// <summary>
    /// The expected names are fixed numbers because cached files must be found again by a later
    /// process, which string.GetHashCode cannot provide, as .NET seeds it anew for each process.
    /// </summary>
    [Theory]
    [InlineData("", "371857150")]
    [InlineData("https://example.com/a.png", "822966427")]
    [InlineData("abc\0ignored", "1099313834")]
    public void A_cached_file_is_found_by_the_same_name_in_every_run(string url, string name)
    {
        // The server has no answer for these URLs, so "cached" can only come from the file written
        // here.
        SafeFile.Replace(Folder + name, "cached");

        Assert.Equal("cached", UResources.LoadAsset(Folder, url).Text);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("/dev/zero")]
    [InlineData("a folder")]
    [InlineData("a file too large")]
    public void What_stands_at_a_cached_name_and_cannot_be_read_is_fetched_again_and_replaced(string obstacle)
    {
        var url = server.Answer("/picture", "fetched");
        // Its name is the one under which the picture was first kept.
        Assert.True(UResources.SaveAsset(Folder, url, UResources.LoadAsset(Folder, url)));
        // Takes the name from the folder itself, so the test does not depend on how it is derived
        // from the URL.
        var cached = Assert.Single(Directory.GetFiles(Folder));
        // SetLength makes the file one byte larger than the limit without writing any content.
        if (obstacle == "a file too large")
            using (var huge = File.Create(cached))
                huge.SetLength(ResManager.LargestDownload + 1);
        else
            Obstacle.Put(cached, obstacle);

        var download = UResources.LoadAsset(Folder, url);
        Assert.Equal("fetched", download.Text);
        // Unlike a readable copy, an unreadable one gives way to the save. A folder is moved aside
        // with its contents, to the same name with ".damaged-1" added.
        Assert.True(UResources.SaveAsset(Folder, url, download));
        server.Answer("/picture", "fetched again");

        // The server now answers "fetched again", so "fetched" proves that the cache works once
        // more.
        Assert.Equal("fetched", UResources.LoadAsset(Folder, url).Text);
        // A folder may hold what is not the game's, so it is kept.
        Assert.Equal(obstacle == "a folder", Directory.Exists(Path.Combine(cached + ".damaged-1", "inside")));
    }
}
