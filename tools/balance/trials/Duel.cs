using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>How one duel went.</summary>
internal sealed record Duel(bool IsWon, double Seconds)
{
    public const double UsualTaps = 4;

    /// <summary>Plays the duel that has just begun. One that is not decided in five minutes counts as lost.</summary>
    public static Duel Play(GameDriver game, double tapsPerSecond)
    {
        var start = Clock.Time;
        game.TapAway(tapsPerSecond);
        return new(game.Duel.IsPlayerWin, Clock.Time - start);
    }

    public static List<Finding> Judge(List<Duel> duels)
    {
        var wins = duels.Count(duel => duel.IsWon);
        var (shortest, longest) = (duels.Min(duel => duel.Seconds), duels.Max(duel => duel.Seconds));
        return
        [
            new("four taps a second win most duels", $"{wins} of {duels.Count}", 2 * wins > duels.Count),
            new(
                "those duels last 20 to 120 s",
                $"{shortest:0} to {longest:0} s",
                shortest >= 20 && longest <= 120
            ),
        ];
    }
}
