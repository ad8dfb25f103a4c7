namespace UI;

/// <summary>What a panel points at, in screen pixels.</summary>
/// <param name="Lit">What stays bright and takes the pointer.</param>
/// <param name="From">Where the hand presses.</param>
/// <param name="To">Where it lets go.</param>
/// <param name="Control">None for a gesture on the field.</param>
public readonly record struct Cue(Rect Lit, Vector2 From, Vector2 To, Transform? Control = null)
{
    /// <summary>Where the gesture's result appears, which the bubble must not hide.</summary>
    public Vector2? Result { get; init; }

    public bool IsDrag => From != To;
}
