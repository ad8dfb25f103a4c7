namespace Cubefall.Engine.Synthesis;

/// <summary>
/// A note's loudness: it rises for <paramref name="Attack"/> seconds, sinks for <paramref name="Decay"/> seconds
/// to the level <paramref name="Sustain"/>, and fades for <paramref name="Release"/> seconds once it is let go.
/// It begins and ends at nothing, so no note clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>All four numbers, or the first two for something struck, which rings out however short the note.</summary>
    public static Envelope Parse(string text) =>
        Numeral.ParseAll(text, " ") switch
        {
            [> 0 and var attack, > 0 and var decay] => new(attack, decay, 0, float.PositiveInfinity),
            [> 0 and var attack, > 0 and var decay, >= 0 and var sustain, > 0 and var release] => new(
                attack,
                decay,
                sustain,
                release
            ),
            _ => throw new FormatException(
                "it must be \"attack decay\" or \"attack decay sustain release\", all times above 0"
            ),
        };

    /// <summary>From 1 to 0 in that many seconds: fast at first, as a plucked string dies away.</summary>
    internal static float Fall(float time, float seconds)
    {
        var left = Math.Clamp(1 - time / seconds, 0, 1);
        return left * left * left;
    }

    internal float Length(float held) =>
        Sustain > 0 ? held + Release : Math.Min(held + Release, Attack + Decay);

    internal float At(float time, float held) =>
        Math.Min(time / Attack, 1)
        * float.Lerp(Sustain, 1, Fall(time - Attack, Decay))
        * Fall(time - held, Release);
}
