/*
 * Checks which component a Singleton type reports as its instance while objects come and go, and
 * that an object with DontDestroyThis survives a scene load.
 */
using Game;

namespace Cubefall.Foundation.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_newest_is_the_instance_until_it_is_itself_destroyed()
    {
        using var world = new WorldDriver();
        Assert.Null(Marker.Ins);
        var older = new SceneObject("Older").GetOrAddComponent<Marker>();
        var newer = new SceneObject("Newer").GetOrAddComponent<Marker>();
        Assert.Same(older, older.Object.GetOrAddComponent<Marker>());

        // The newer one has taken over Ins by now, so the end of the older must leave it alone.
        older.Object.Destroy();
        world.Step();
        Assert.Same(newer, Marker.Ins);

        newer.Object.Destroy();
        world.Step();
        Assert.Null(Marker.Ins);
    }

    [Fact]
    public void A_marked_object_outlives_a_scene_load()
    {
        using var game = new SampleGame(("scenes/Empty.xml", "<Scene />"));
        var marked = new SceneObject("Marked").Add(new DontDestroyThis());

        Scenes.Load("Empty");

        Assert.True(marked.Exists());
    }

    private sealed class Marker : Singleton<Marker>;
}
