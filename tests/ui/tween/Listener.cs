namespace Cubefall.UI.Tests;

public abstract class ListenerBase : Component
{
    public int Number = 7;

    public List<string> Heard { get; } = [];

    private void Inherited() => Heard.Add("inherited");
}

/// <summary>Methods of every shape that a callback may name.</summary>
public sealed class Listener : ListenerBase
{
    public void Done() => Heard.Add("done");

    public void Take(int number) => Heard.Add($"took {number}");

    public int Answer() => Number;
}
