namespace Cubefall.Game.Tests;

internal static class Patches
{
    /// <summary>Puts a resource in place as a download would.</summary>
    public static void Install(string resource, string text, string extension = ".txt")
    {
        SafeFile.Replace(
            ResManager.FullDownloadDir + resource,
            SampleContent.Pack((resource + extension, text))
        );
        ResManager.Ins.ReadDownloadDir();
    }
}
