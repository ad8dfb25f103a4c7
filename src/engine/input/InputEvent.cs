namespace Cubefall.Engine;

/// <summary>One thing that the player did, as the host reports it. Points are in screen pixels.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    /// <summary>The main button went down or up, where the pointer last moved to.</summary>
    /// <param name="Clicks">For a press, its place in a run of quick clicks as the system counts them: 2 in a double click.</param>
    public sealed record PointerButton(bool IsDown, int Clicks = 1) : InputEvent;

    /// <summary>Positive notches roll away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <summary>A key that is held goes down again and again.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method shows while a word is being put together; empty when that ends.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
