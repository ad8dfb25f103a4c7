/*
 * Follows instances through the pool: despawned without being destroyed they are parked, and a
 * later spawn of the same template gets them back. The notes of the screens show that parking is
 * heard once and that handling a parked instance is silent.
 */
namespace Cubefall.UI.Tests;

public sealed class UIPoolTests : StackFixture
{
    private static readonly Template screen = Screens("A")[0];

    [Fact]
    public void Parked_instances_come_back_oldest_first()
    {
        var (first, second) = (Stack.Spawn(screen), Stack.Spawn(screen));
        // A spawned instance is on no page, so going back cannot close it.
        Assert.Equal("", Hear(() => Stack.Back()));
        World.Log.ExpectError("没有任何界面可以回退");
        Assert.Equal("A.despawn", Hear(() => Stack.Despawn(second, destroy: false)));
        // The instance is parked already, so even asking for its destruction does nothing; the
        // spawn below still gets it back.
        Assert.Equal("", Hear(() => Stack.Despawn(second, destroy: true)));
        Stack.Despawn(first, destroy: false);
        Assert.False(second.Active);

        // Second was parked before first, so it comes back first.
        Assert.Equal("A.spawned", Hear(() => Assert.Same(second, Stack.Spawn(screen))));

        first.Destroy();
        World.Step();
        // The one parked instance left has been destroyed, so the pool logs an error and makes a
        // new one.
        var third = Stack.Spawn(screen);
        World.Log.ExpectError("生成物体:A时出错");
        Assert.True(third.Exists() && third != second);

        Stack.Despawn(third, destroy: false);
        Assert.Equal("", Hear(() => Stack.Clean(destroy: true)));
        World.Step();
        Assert.Empty(Stack.Transform.Children);
    }

    [Fact]
    public void A_parked_screen_outlives_its_group_and_is_shown_in_the_same_place()
    {
        var instance = Overlay("A")[0].Instance;
        Stack.Back(destroy: false);
        World.Step();

        Assert.Same(instance, Overlay("A")[0].Instance);
        Assert.Equal(new(1080, 1920), instance.Get<AnchoredRect>().Area.Size);
        // The click closes the screen, which shows that its button still works after parking.
        World.Click(instance);
        Assert.Empty(Stack.Pages);
    }

    [Fact]
    public void A_group_that_is_spawned_anew_hears_and_closes_through_its_new_instances()
    {
        var group = Overlay("A");
        group[0].Instance.Destroy();
        World.Step();

        // Spawn makes instances again for a group that is already on the stack, and does not show
        // them.
        Assert.Equal("A.spawned", Hear(group.Spawn));
        Assert.Same(group.groupObject!.Transform, group[0].Instance.Transform.Parent);
        Assert.Equal("A.close A.despawn", Hear(() => Stack.Back()));
    }
}
