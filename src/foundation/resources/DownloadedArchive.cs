/*
 * Reads a downloaded file as an archive and takes one asset from it, turning the expected failures
 * into a warning and null, so that ResManager gets no exception for a damaged file.
 */
namespace RIdezuv.Update;

internal static class DownloadedArchive
{
    /// <summary>The asset of that name, in whichever folder of the archive; null when it is missing or damaged.</summary>
    public static Asset? Take(FileInfo file, string name, Type type)
    {
        try
        {
            var archive = BuiltIn.Resources.OpenArchive(
                Disk.Current.Read(file.FullName, ResManager.LargestDownload)
            );
            // The query is lazy: paths are tried in order until one yields an asset of the type.
            var asset = archive
                .Paths.Where(path => Path.GetFileName(path) == name)
                .Select(path => archive.Find(path, type))
                .FirstOrDefault(found => found is not null);
            // Inside the try, so a listed failure here also gives null.
            asset?.Check();
            return asset;
        }
        catch (Exception failure)
            when (failure is ContentException or FormatException or IOException or UnauthorizedAccessException
            )
        {
            Log.Warning($"The downloaded file {file.Name} cannot be used: {failure.Message}");
            return null;
        }
    }
}
