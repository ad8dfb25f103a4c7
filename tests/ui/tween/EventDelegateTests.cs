/*
 * Checks callbacks named by method or given as delegates, the lists that run them, and properties
 * set by name. Listener records each call in Heard, so the tests read there what ran and in what
 * order. Failures are logged and not thrown, so they are checked through the world's log.
 */
using RIdezuv.UI;

namespace Cubefall.UI.Tests;

public sealed class EventDelegateTests : IDisposable
{
    private readonly WorldDriver world = new();
    private readonly Listener listener = new SceneObject("Thing").Add(new Listener());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Methods_are_found_by_name_on_base_classes_and_get_their_bound_arguments()
    {
        var taking = new EventDelegate(listener, "Take");
        // The argument is bound to a field, so the call receives its value, 7.
        taking.parameters![0] = new(listener, "Number");
        List<EventDelegate> list = [new(listener, "Inherited") { oneShot = true }];
        EventDelegate.Add(list, taking);

        EventDelegate.Execute(list);

        Assert.Equal(["inherited", "took 7"], listener.Heard);
        // The one-shot entry has left the list after its run, though it stood before the other.
        Assert.Equal("Listener/Take", Assert.Single(list).ToString());
    }

    /// <summary>
    /// Only the third method is found and accepted: its int cannot take a listener, so the call
    /// fails, yet Execute still returns true.
    /// </summary>
    [Theory]
    [InlineData("Missing", false, "Could not find method 'Missing' on")]
    [InlineData("Answer", false, "Answer must have a 'void' return type.")]
    [InlineData("Take", true, "Error calling")]
    public void A_method_that_does_not_fit_is_reported(string name, bool countsAsCalled, string error)
    {
        var entry = new EventDelegate(listener, name);
        entry.parameters?[0].obj = listener;

        Assert.Equal(countsAsCalled, entry.Execute());

        Assert.Empty(listener.Heard);
        world.Log.ExpectError(error);
    }

    [Fact]
    public void A_list_holds_a_callback_once_and_tells_plain_ones_apart()
    {
        List<EventDelegate> list = [];
        var named = EventDelegate.Add(list, listener.Done)!;
        // Adding the same method again gives back the first entry and leaves its oneShot as it
        // was.
        Assert.Same(named, EventDelegate.Add(list, listener.Done, oneShot: true));
        Assert.False(named.oneShot);

        var first = EventDelegate.Add(list, static () => { });
        var second = EventDelegate.Add(list, static () => { });
        EventDelegate.Remove(list, second);
        Assert.Same(first, list[^1]);
    }

    [Fact]
    public void A_callback_that_removes_itself_makes_the_run_skip_nothing()
    {
        List<EventDelegate> list = [];
        // Removing entry 0 moves the next one into its place, where a plain count upwards would
        // step over it.
        EventDelegate.Add(list, () => list.RemoveAt(0));
        EventDelegate.Add(list, listener.Done);

        EventDelegate.Execute(list);

        Assert.Equal(["done"], listener.Heard);
    }

    [Fact]
    public void A_property_reference_converts_what_it_can_and_leaves_the_value_otherwise()
    {
        var number = new PropertyReference(listener, "Number");

        Assert.True(number.Set("12"));
        Assert.Equal(12, number.Get());
        // A fraction is accepted and stored as 2, which the failed text after it must leave in
        // place.
        Assert.True(number.Set(2.5f));
        Assert.False(number.Set("twelve"));

        Assert.Equal(2, listener.Number);
        world.Log.ExpectError("Unable to convert System.String to System.Int32");
    }
}
