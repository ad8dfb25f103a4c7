using System.Reflection;
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>A named piece of play that starts its own driver and takes pictures along the way.</summary>
internal sealed record Shot(string Name, Action<Studio> Play)
{
    /// <summary>Every method that is marked as a shot, by name.</summary>
    public static IEnumerable<Shot> Declared =>
        from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let name = method.GetCustomAttribute<ShotAttribute>()?.Name
        where name is not null
        orderby name
        select new Shot(name, method.CreateDelegate<Action<Studio>>());

    public static Shot OfScene(string scene, double seconds) =>
        new(
            scene,
            studio =>
            {
                using var driver = Open(scene, studio.Options);
                driver.Step();
                driver.Wait(seconds);
                studio.Snap();
            }
        );

    /// <summary>The game's scenes lean on its modules; trial content, which has no first scene, stands alone.</summary>
    private static WorldDriver Open(string scene, DriverOptions options)
    {
        var isTrial = options.Resources is { } content && !content.Paths.Contains(GameContent.FirstScene);
        var driver = isTrial ? new WorldDriver(options) : GameDriver.Start(Saves.Settled, options);
        if (scene == Scenes.CurrentName)
            return driver;
        if (!isTrial)
        {
            // The boards lean on the field, so they must be gone before the field is.
            ModMenu.Ins.CloseAll();
            GameManager.Ins.Pool.Clear();
            driver.Step();
        }
        Scenes.Load(scene);
        return driver;
    }
}
