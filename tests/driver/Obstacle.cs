namespace Cubefall.Driver;

/// <summary>Puts something that is not a kept file where the game keeps one, as a player's tools or a fault might.</summary>
public static class Obstacle
{
    /// <param name="kind">
    /// "a pipe", "a folder" (with something inside, so that it cannot simply be removed), or the path that a link
    /// there leads to.
    /// </param>
    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "a pipe":
                Tool.Run(null, "mkfifo", path);
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                File.CreateSymbolicLink(path, kind);
                break;
        }
    }
}
