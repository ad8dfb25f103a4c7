/*
 * Checks the order and counting rules of the game's two signal types, ClientEvent and NotifyMark.
 */
namespace Cubefall.Game.Tests;

public sealed class SignalTests
{
    [Fact]
    public void An_event_reaches_those_who_listened_when_it_was_raised_until_one_fails()
    {
        using var game = GameDriver.Start(Saves.Settled);
        var happened = new ClientEvent();
        var heard = "";
        void Second(ClientEvent _, object[] args) => heard += args[0];
        // Second is removed while "a" is being raised and still hears it, as the listeners are
        // settled at the raise; "b" no longer reaches it. The failing listener ends both rounds,
        // hence two errors.
        happened.Register((_, _) => happened.Remove(Second));
        happened.Register(Second);
        happened.Register((_, _) => throw new InvalidOperationException("deaf"));
        happened.Register((_, _) => heard += "too late");

        happened.Trigger("a");
        happened.Trigger("b");

        Assert.Equal("a", heard);
        Assert.Equal(2, game.Log.ExpectError("deaf"));
    }

    [Fact]
    public void A_parent_mark_is_on_while_any_child_is()
    {
        NotifyMark parent = new(),
            first = new(),
            second = new();
        var seen = new List<bool>();
        parent.OnChange += seen.Add;
        first.ChangeNotify(true);
        first.SetParentNotify(parent);
        // Setting the same parent twice must count first once, or turning it off would leave the
        // parent on after second.Reset.
        first.SetParentNotify(parent);
        second.SetParentNotify(parent);

        second.ChangeNotify(true);
        first.ChangeNotify(false);
        Assert.True(parent);

        second.Reset();
        second.ChangeNotify(true);
        Assert.Equal([false, true, false], seen);
    }
}
