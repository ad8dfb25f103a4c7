/*
 * Drives the update manager against a loopback server and records what it reports. The class is
 * itself the listener: its callbacks add a word to heard, and those for a found package or patch
 * also tell the manager to go on. A test usually calls Publish to set the server's offer, then
 * Check to run one update, and compares heard, Downloads and Files. Check clears heard, but
 * Downloads and finishedEntries cover the whole test, which is why later checks skip the earlier
 * requests.
 */
using System.Text;
using Cubefall.Servers;
using RIdezuv.Data.Json;
using RIdezuv.Security;
using RIdezuv.Update;

namespace Cubefall.Foundation.Tests;

public sealed class UpdateManagerTests : IDisposable, IUpdateListener
{
    /// <summary>
    /// The program version given to Init. An index written under another version is discarded
    /// together with its files.
    /// </summary>
    private const int Version = 7;

    private readonly LoopbackServer server = new();
    private readonly WorldDriver world = new();
    private readonly List<string> heard = [];
    private readonly List<string> finishedEntries = [];

    // As in the game, the resource manager is there before the first run, and sees the folder only as it is told.
    public UpdateManagerTests() => _ = ResManager.Ins;

    /// <summary>
    /// Update checks are sent as POST and so stay out of this list, which keeps the order in which
    /// the server got the requests.
    /// </summary>
    private IEnumerable<string> Downloads =>
        server.Requests.Where(request => request.Method == "GET").Select(request => request.Path);

    /// <summary>
    /// Sorted because GetFiles promises no order. Ordinal comparison puts ".patchIndex" before the
    /// letters.
    /// </summary>
    private static IEnumerable<string> Files =>
        Directory
            .GetFiles(ResManager.FullDownloadDir)
            .Select(file => Path.GetFileName(file))
            .Order(StringComparer.Ordinal);

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_patch_is_fetched_recorded_and_verified()
    {
        // A null text marks a withdrawn file. Each file with a text adds 1.5 to the announced
        // size, so this patch is announced as 3 and "gone" adds nothing.
        Publish(level: 3, ("UI_!_a", 1, "first"), ("gone", 1, null), ("b", 2, "second"));
        Check();

        Assert.Equal(["patch news 3", "finish", "verify", "sound", "pass"], heard);
        // Sorts by the digit before the slash, which is '2' in "gone 2/3", and so works only while
        // number and count have one digit each. The withdrawn entry is counted although nothing is
        // fetched for it.
        Assert.Equal(
            ["UI_!_a 1/3", "gone 2/3", "b 3/3"],
            finishedEntries.Distinct().OrderBy(entry => entry[^3])
        );
        Assert.Equal(["/files/UI_!_a-1", "/files/b-2"], Downloads);
        // Two checks are sent in one run: after the patch is applied the manager asks again, now
        // with the new patch level. The ampersand shows that the form field survives its encoding.
        Assert.Equal(
            [
                """{"version":7,"patchVersion":0,"appId":"a&b"}""",
                """{"version":7,"patchVersion":3,"appId":"a&b"}""",
            ],
            server.Requests.Where(request => request.Method == "POST").Select(request => request.Form["P"])
        );
        Assert.Equal("second", Read("b"));
        // The index is enciphered on disk and must be read through DESFileUtil. The pattern has no
        // end anchor, so it fixes the head of the index and the first entry up to the start of its
        // digest.
        var index = DESFileUtil.DefaultRead(UpdateManager.Full_Index_File_Path);
        Assert.Matches(
            """^{"Version":7,"PatchVersion":3,"PatchBaseURL":".*","Patches":{"UI_!_a":{"Version":1,"Size":1.5,"MD5":"8B04""",
            index
        );
    }

    [Fact]
    public void The_next_patch_fetches_only_what_is_newer_and_deletes_what_is_withdrawn()
    {
        Publish(level: 1, ("a", 1, "a"), ("b", 1, "b"), ("c", 1, "c"));
        Check();
        Publish(level: 2, ("a", 1, "a"), ("b", 2, "better"), ("c", 1, null));
        Check();

        // The first run made three requests. In the second only b has a higher version, and c is
        // deleted without a request.
        Assert.Equal(["/files/b-2"], Downloads.Skip(3));
        Assert.Equal([".patchIndex", "a", "b"], Files);
        Assert.Equal("pass", heard[^1]);
    }

    [Fact]
    public void A_damaged_file_is_fetched_again()
    {
        Publish(level: 1, ("a", 1, "a"), ("b", 1, "b"));
        Check();
        // The index still lists b at version 1 and the server offers nothing newer, so only the
        // verification can notice the change. That is why heard starts with "verify" and then
        // announces a patch of one file.
        File.WriteAllText(ResManager.FullDownloadDir + "b", "rotten");
        Check();

        Assert.Equal(["verify", "patch news 1.5", "damaged", "finish", "verify", "sound", "pass"], heard);
        Assert.Equal("b", Read("b"));
    }

    [Fact]
    public void A_file_that_vanishes_before_its_verification_is_reported()
    {
        Publish(level: 1, ("a", 1, "a"));
        Check();
        // The file is deleted while the check is being answered, that is after Init has read the
        // folder and before the verification starts. The empty object means that there is no
        // update.
        server.Answer(
            "/check",
            _ =>
            {
                File.Delete(ResManager.FullDownloadDir + "a");
                return "{}";
            }
        );
        Check();

        Assert.Equal(["verify", "error"], heard);
    }

    [Fact]
    public void An_interrupted_first_run_keeps_what_it_has_fetched()
    {
        Publish(level: 1, ("a", 1, "a"), ("b", 1, "b"), ("c", 1, "c"));
        // Has to follow Publish, whose answer for this path it replaces. The run stops at b, so c
        // is not requested until the next run.
        server.Answer("/files/b-1", "", status: 500);
        Check();
        Assert.Equal(["patch news 4.5", "fail"], heard);
        // Reads the folder as a restart would. The finished file a survives because it was entered
        // in an index before the run failed.
        UpdateManager.Ins.Init(Version);
        Assert.Equal([".patchIndex", "a"], Files);

        server.Answer("/files/b-1", "b");
        Check();
        Assert.Equal(["/files/a-1", "/files/b-1", "/files/b-1", "/files/c-1"], Downloads);
        Assert.Equal("pass", heard[^1]);
    }

    [Fact]
    public void A_download_that_does_not_match_replaces_nothing_and_ends_the_run()
    {
        Publish(level: 1, ("a", 1, "good"));
        Check();
        Publish(level: 2, ("b", 1, "b"), ("a", 2, "better"));
        // Changes only the body, while the published digest stays that of "better", so the
        // download fails its comparison.
        server.Answer("/files/a-2", "tampered");
        Check();

        Assert.Equal(["patch news 3", "fail"], heard);
        Assert.Equal(["/files/a-1", "/files/b-1", "/files/a-2"], Downloads);
        // The old text of a and the old patch level both stay, although b was fetched before the
        // failure. The retry then asks for a alone.
        Assert.Equal(("good", 1), (Read("a"), UpdateManager.Ins.PatchVersionCode));

        server.Answer("/files/a-2", "better");
        Check();
        Assert.Equal(["/files/a-2"], Downloads.Skip(3));
        Assert.Equal(("better", "pass"), (Read("a"), heard[^1]));
    }

    [Theory]
    [InlineData("../SaveData")]
    [InlineData("..\\SaveData")]
    [InlineData("/tmp/x")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData(".patchIndex")]
    [InlineData(".PATCHINDEX.draft")]
    [InlineData("UI_!_a?b")]
    [InlineData("nul.txt")]
    [InlineData("COM1")]
    public void A_name_that_is_no_plain_file_name_refuses_the_whole_patch(string name)
    {
        // The good entry comes first, so an empty request list proves that names are checked
        // before any download begins.
        Publish(level: 1, ("a", 1, "a"), (name, 1, "evil"));
        Check();
        // Going on after the refusal must not start the patch either.
        UpdateManager.Ins.GotoPatchUpdate();
        world.WaitForAnswers();

        Assert.Equal(["error"], heard);
        Assert.Empty(Downloads);
    }

    [Theory]
    [InlineData(Version + 1, null)]
    [InlineData(Version, "not even Base64")]
    [InlineData(Version, "AAAAAAAAAAA=")]
    [InlineData(Version, "")]
    public void Files_under_a_foreign_or_damaged_index_are_thrown_away(int version, string? index)
    {
        // A null index leaves the written one intact, so that case differs only in the version
        // given to Init. In the others the version fits and the index file is overwritten.
        Publish(level: 1, ("a", 1, "a"));
        Check();
        if (index is not null)
            File.WriteAllText(UpdateManager.Full_Index_File_Path, index);

        UpdateManager.Ins.Init(version);

        // The index goes as well as the files, and the patch level is back at 0.
        Assert.Empty(Files);
        Assert.Null(UResources.ReqFile("a"));
        Assert.Equal(0, UpdateManager.Ins.PatchVersionCode);
    }

    /// <summary>
    /// An unknown type is met with silence, and a package link is opened for https but not for
    /// file. In the patch cases the missing info leaves two spaces in "patch  0". The last answer
    /// repeats the same empty patch at each check, so the manager goes round three times and then
    /// reports an error.
    /// </summary>
    [Theory]
    [InlineData("{}", "verify sound pass")]
    [InlineData("""{"E":5}""", "verify sound pass")]
    [InlineData("""{"E":"closed","P":{"Type":0}}""", "error")]
    [InlineData("<html>", "error")]
    [InlineData("""{"P":{"Type":9}}""", "")]
    [InlineData("""{"P":{"Type":1,"URL":"https://example.com/new"}}""", "package", "https://example.com/new")]
    [InlineData("""{"P":{"Type":1,"URL":"file:///bin/sh"}}""", "package error")]
    [InlineData("""{"P":{"Type":2,"URL":"file:///{0}","Patches":{"a":{"MD5":"00"}}}}""", "patch  0 fail")]
    [InlineData("""{"P":{"Type":2}}""", "patch  0 finish patch  0 finish patch  0 finish error")]
    public void Each_answer_reaches_the_listener_as_what_it_is(
        string answer,
        string expected,
        string opened = ""
    )
    {
        server.Answer("/check", answer);
        Check();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(opened, string.Concat(world.Device.OpenedLinks));
    }

    void IUpdateListener.OnPassUpdate() => heard.Add("pass");

    void IUpdateListener.OnFindMainUpdate(string info)
    {
        heard.Add("package");
        UpdateManager.Ins.GoToMainUpdate();
    }

    /// <summary>
    /// Going on from inside the callback starts the download without any input. The invariant
    /// format keeps 1.5 from becoming "1,5" under another culture.
    /// </summary>
    void IUpdateListener.OnFindPatchUpdate(string? info, float size)
    {
        heard.Add(FormattableString.Invariant($"patch {info} {size}"));
        UpdateManager.Ins.GotoPatchUpdate();
    }

    void IUpdateListener.OnPatchDownloadProgress(string name, float progress, int number, int count)
    {
        // Keeps only the reports of completion. They can repeat for one entry, so the reader of
        // this list applies Distinct.
        if (progress == 1)
            finishedEntries.Add($"{name} {number}/{count}");
    }

    void IUpdateListener.OnPatchDownloadFail(string error) => heard.Add("fail");

    void IUpdateListener.OnPatchDownloadFinish() => heard.Add("finish");

    void IUpdateListener.OnVerifyStart() => heard.Add("verify");

    void IUpdateListener.OnVerifyFail() => heard.Add("damaged");

    void IUpdateListener.OnVerifySuccess() => heard.Add("sound");

    void IUpdateListener.OnError(string error) => heard.Add("error");

    private static string Read(string name) => File.ReadAllText(ResManager.FullDownloadDir + name);

    private void Publish(int level, params (string Name, int Version, string? Text)[] files) =>
        server.Publish(
            "/check",
            level,
            files.Select(file =>
                (file.Name, file.Version, file.Text is null ? null : Encoding.UTF8.GetBytes(file.Text))
            )
        );

    /// <summary>
    /// Calling Init each time makes every check begin from what is on disk, as a fresh start of the
    /// game would, and not from the state of the previous run.
    /// </summary>
    private void Check()
    {
        heard.Clear();
        UpdateManager.Ins.Init(Version);
        UpdateManager.Ins.CheckUpdate(server.Address + "/check", new JObject { ["appId"] = "a&b" }, this);
        world.WaitWithAnswers(seconds: 1);
    }
}
