namespace Cubefall.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    private static readonly WorldLocal<State> state = new(() => new());

    /// <summary>In screen pixels, from the bottom-left corner.</summary>
    public static Vector2 Pointer => state.Value.Pointer;
    public static bool IsPointerHeld => IsButtonDown && !InputShield.IsUp;
    public static bool WasPointerPressed => DidButtonGoDown && !InputShield.IsUp;
    public static bool WasPointerReleased => state.Value.ButtonChanged && !IsButtonDown;
    public static float WheelNotches => state.Value.WheelNotches;

    /// <summary>Whether the pointer's button or any key is down.</summary>
    public static bool IsAnythingHeld => IsPointerHeld || state.Value.HeldKeys.Count > 0;

    /// <summary>This frame's key and text events in their order, repeats included, for whatever edits text.</summary>
    public static IReadOnlyList<InputEvent> Typing => state.Value.Typing;

    // What the canvases go by, since a shield does not hide the pointer from them.
    internal static bool IsButtonDown => state.Value.IsPointerHeld;
    internal static bool DidButtonGoDown => state.Value.ButtonChanged && IsButtonDown;

    /// <summary>Where the arrow keys point: x to the right and y up, each -1, 0 or 1.</summary>
    public static Vector2 Steering => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static bool IsHeld(Key key) => state.Value.HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => state.Value.PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => state.Value.ReleasedKeys.Contains(key);

    /// <summary>How many events the host has posted so far.</summary>
    public static long Posted => state.Value.Posted;

    /// <summary>
    /// The count of <see cref="Posted"/> that the last press made, or the first press of its run of quick clicks:
    /// the second half of a double click began with the first.
    /// </summary>
    public static long PressPosted => state.Value.PressPosted;

    // What the shield keeps from the game is for what raised it.
    internal static HashSet<Key> ShieldedKeys => state.Value.ShieldedKeys;

    /// <summary>For the host: queues an event for the coming frames.</summary>
    public static void Post(InputEvent happened)
    {
        state.Value.Queue.Enqueue(happened);
        state.Value.Posted++;
    }

    internal static void BeginFrame()
    {
        var now = state.Value;
        now.ButtonChanged = false;
        now.WheelNotches = 0;
        now.PressedKeys.Clear();
        now.ReleasedKeys.Clear();
        now.ShieldedKeys.Clear();
        now.Typing.Clear();

        // However fast a click or a drag was, its press, its move and its release each get a frame of their own.
        var wasDragged = false;
        while (!now.ButtonChanged && now.Queue.TryPeek(out var next))
        {
            if (wasDragged && next is InputEvent.PointerButton)
                break;
            wasDragged |=
                now.IsPointerHeld && next is InputEvent.PointerMoved moved && moved.Point != now.Pointer;
            now.Apply(now.Queue.Dequeue());
        }
    }

    private static int Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = [];
        public readonly HashSet<Key> HeldKeys = [],
            PressedKeys = [],
            ReleasedKeys = [],
            ShieldedKeys = [];
        public readonly List<InputEvent> Typing = [];
        public Vector2 Pointer = new(-1);
        public bool IsPointerHeld,
            ButtonChanged;
        public float WheelNotches;
        public long Posted,
            Applied,
            PressPosted;

        public void Apply(InputEvent happened)
        {
            Applied++;
            switch (happened)
            {
                case InputEvent.PointerMoved moved:
                    Pointer = moved.Point;
                    return;
                case InputEvent.PointerButton button:
                    ButtonChanged = IsPointerHeld != button.IsDown;
                    IsPointerHeld = button.IsDown;
                    if (ButtonChanged && IsPointerHeld && button.Clicks <= 1)
                        PressPosted = Applied;
                    return;
                case InputEvent.WheelTurned wheel:
                    WheelNotches += wheel.Notches;
                    return;
                case InputEvent.KeyChanged { IsDown: true } down when InputShield.IsUp:
                    ShieldedKeys.Add(down.Key);
                    return;
                case InputEvent.TextTyped when InputShield.IsUp:
                    return;
                case InputEvent.KeyChanged { IsDown: true } down when HeldKeys.Add(down.Key):
                    PressedKeys.Add(down.Key);
                    break;
                case InputEvent.KeyChanged { IsDown: false } up when HeldKeys.Remove(up.Key):
                    ReleasedKeys.Add(up.Key);
                    break;
            }
            Typing.Add(happened);
        }
    }
}
