/*
 * Runs a chain of clip states on a ClipPlayer that it adds to its own object. Entering a state
 * resets Progress and starts its clip; OnFrame counts cycles and moves on to Next after one.
 */
namespace Cubefall.Engine;

/// <summary>Is in one named state at a time, the first whenever it is enabled, and plays that state's clip.</summary>
public sealed class ClipMachine : Component, IFrameStep
{
    private ClipPlayer player = null!;

    /// <summary>
    /// Must not be empty, since enabling enters the first.
    /// </summary>
    public required IReadOnlyList<ClipState> States { get; init; }

    public StateProgress Progress { get; private set; }

    public void Enter(string name) =>
        Enter(
            States.FirstOrDefault(state => state.Clip.Name == name)
                ?? throw new InvalidOperationException($"{this} has no state named {name}.")
        );

    public void OnFrame()
    {
        var (state, cycles) = Progress;
        // With a clip of 2 seconds, a frame of 0.5 adds 0.25. A clip without length counts a whole
        // cycle each frame, which also avoids dividing by zero.
        Progress = new(state, cycles + (state.Clip.Length > 0 ? Clock.Delta / state.Clip.Length : 1));
        if (Progress.Cycles >= 1 && state.Next != "")
            Enter(state.Next);
    }

    protected override void OnCreate() =>
        player = Object.Add(new ClipPlayer { Clips = [.. States.Select(state => state.Clip)] });

    protected override void OnEnable() => Enter(States[0]);

    protected override void OnDisable() => player.Stop();

    private void Enter(ClipState state)
    {
        Progress = new(state, 0);
        player.Play(state.Clip.Name, state.Fade);
    }
}
