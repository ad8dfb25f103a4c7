using Cubefall.Driver;

namespace Cubefall.Tools;

internal static class SampleShots
{
    private const string Folder = "Samples/";

    /// <summary>The trial buttons that are pressed before a scene is pictured, by their labels.</summary>
    private static readonly Dictionary<string, string[]> presses = new()
    {
        ["Grey"] = ["Toggle"],
        ["ScreenPool"] = ["ins"],
        ["ScreenStack"] = ["主界面", "叠加对话框并传参"],
        ["Ciphers"] = ["AES encrypt", "AES decrypt", "DES encrypt", "DES decrypt"],
    };

    /// <summary>Every sample scene, a second into its play and with the pointer in the middle.</summary>
    [Shot("samples")]
    public static void All(Studio studio)
    {
        foreach (var name in SceneNames(studio))
        {
            using var world = new WorldDriver(studio.Options);
            Scenes.Load(Folder + name);
            world.Step();
            foreach (var label in presses.GetValueOrDefault(name, []))
                world.ClickOn(label);
            world.MovePointer(Screen.Size / 2);
            world.Wait(seconds: 1);
            studio.Snap(name.ToLowerInvariant());
        }
    }

    private static List<string> SceneNames(Studio studio)
    {
        using var world = new WorldDriver(studio.Options);
        return
        [
            .. from path in BuiltIn.Resources.Paths.Distinct()
            where path.StartsWith(Folder, StringComparison.Ordinal) && Scenes.CanLoad(path)
            select path[Folder.Length..],
        ];
    }
}
