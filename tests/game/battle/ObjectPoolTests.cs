/*
 * Checks the pool of the running game: which instance Spawn hands out, how reusable components are
 * told, and what happens to timers and strangers. The constructor points the pool at a folder of
 * templates, and Spawn then always asks for the same one. The pool belongs to GameManager, so it
 * is reached through the game started for each test.
 */
namespace Cubefall.Game.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.Settled);
    private readonly Transform parent = new SceneObject("Parent").Transform;
    private readonly Transform place = new SceneObject("Place").Transform;

    // Any template will do, and no field takes this one.
    public ObjectPoolTests() => (Pool.ResourceDir, place.Position) = ("Field", new(1, 2, 300));

    private static ObjectPool Pool => GameManager.Ins.Pool;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_newest_free_instance_is_handed_out_again_and_told_of_each_life()
    {
        SceneObject first = Spawn(),
            second = Spawn();
        var lives = second.Add(new Lives());
        // Moved away so that the check below shows that Spawn places a reused instance again.
        second.Transform.Position = default;
        Pool.Unspawn(second);
        // The second return of the same object must be ignored; otherwise its story would hold
        // "out" twice in a row.
        Pool.Unspawn(second);
        Pool.Unspawn(first);

        // The second instance was made last, and it is chosen although the first came back later.
        Assert.Same(second, Spawn());
        Assert.Equal((parent, place.Position), (second.Transform.Parent, second.Transform.Position));

        Pool.Clear();
        // Lives was added after the first spawn, so it starts with "out". Clear takes back the
        // instance in play and supplies the last "out".
        Assert.Equal("out in out ", lives.Story);
        Assert.NotSame(second, Spawn());
    }

    [Fact]
    public void A_timed_object_lives_its_whole_time_in_every_life()
    {
        var timed = Spawn();
        timed.Add(new AutoUnSpawn { DelayTime = 1 });
        Pool.Unspawn(timed);
        // This hands out the timed object again, which then uses up 0.6 of its 1 second.
        Spawn();
        game.Wait(seconds: 0.6);
        Pool.Unspawn(timed);

        Assert.Same(timed, Spawn());
        // A timer left over from the life before would have run out after 0.4 seconds.
        game.Wait(seconds: 0.9);
        Assert.True(timed.Active);
        game.Wait(seconds: 0.2);
        Assert.False(timed.Active);
    }

    [Fact]
    public void A_stranger_is_refused()
    {
        // Unlike the pool in ToolboxTests, this one leaves a stranger as it is and logs two
        // errors.
        Pool.Unspawn(place.Object);

        Assert.True(place.Object.Active);
        game.Log.ExpectError("Place无法被回收");
        game.Log.ExpectError("pool==null?True");
    }

    private SceneObject Spawn() => Pool.Spawn("Sea", parent, place);

    private sealed class Lives : Component, IReusableObject
    {
        public string Story { get; private set; } = "";

        public void OnSpawn() => Story += "in ";

        public void OnUnSpawn() => Story += "out ";
    }
}
