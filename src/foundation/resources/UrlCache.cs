using System.Globalization;

namespace RIdezuv.Update;

/// <summary>Downloads kept as files, each named by the hash of its address after a prefix of the caller's.</summary>
internal static class UrlCache
{
    /// <summary>How long a blocking download may hold up the game.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    public static Transfer Fetch(string dir, string url) =>
        FileOf(dir, url) is var file && IsCached(file)
            ? Transfer.FromFile(file, ResManager.LargestDownload)
            : Transfer.Get(url);

    public static bool Save(string dir, string url, Transfer download)
    {
        var file = FileOf(dir, url);
        if (IsCached(file))
            return true;
        // A cached file is never fetched again, so an error page must not become one.
        if (download is not { IsDone: true, Error: null })
        {
            Log.Error($"{url} has not been downloaded and cannot be cached.");
            return false;
        }
        try
        {
            SafeFile.Replace(file, download.Bytes);
            return true;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(failure);
            return false;
        }
    }

    public static bool Remove(string dir, string url)
    {
        var file = FileOf(dir, url);
        try
        {
            if (File.Exists(file))
                File.Delete(file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Anything else at the name, a pipe, a device, a folder or a file too large, would fail every read, so it is
    // fetched again and the download takes its place.
    private static bool IsCached(string file)
    {
        if (FileKinds.Of(file) != FileKind.Regular)
            return false;
        try
        {
            using var handle = File.OpenHandle(file);
            return RandomAccess.GetLength(handle) <= ResManager.LargestDownload;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string FileOf(string dir, string url) =>
        dir + Hash(url).ToString(CultureInfo.InvariantCulture);

    // The runtime's own string hash differs from one process to the next.
    private static int Hash(string url)
    {
        Span<int> sums = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != '\0'; i++)
            sums[i % 2] = (sums[i % 2] * 33) ^ url[i];
        return sums[0] + sums[1] * 0x5D588B65;
    }
}
