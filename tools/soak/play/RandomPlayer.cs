/*
 * Chooses and plays the random player's moves and holds the helpers they share. Move makes one
 * move and then lets a random time pass, while GoHome brings the player back to the main board
 * between bursts. Chance comes from the one Random given to it, so the number and order of draws
 * decide what a seed plays.
 */
using Cubefall.Driver;

namespace Cubefall.Tools;

/// <summary>Has a pointer, a keyboard, the window and the system's clock, and just enough sense to get on.</summary>
internal sealed partial class RandomPlayer(GameDriver game, Random random, Tally tally)
{
    private const int MovesRemembered = 25;
    private const int SecondsToGetHome = 600;

    private readonly Queue<string> lastMoves = [];
    private bool mayRestart;

    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance's methods. The
    /// weights add up to 91, of which TapControl has 40.
    /// </summary>
    private (int Weight, Action Make)[] Moves =>
        field ??= [
            (40, TapControl),
            (6, DoubleTap),
            (4, TapAnywhere),
            (6, TapOnField),
            (8, Improve),
            (2, BuildUp),
            (6, DragCannon),
            (2, DragAnywhere),
            (3, Hold),
            (2, Type),
            (4, Watch),
            (8, Disturb),
        ];

    public void Move(bool mayRestart)
    {
        this.mayRestart = mayRestart;
        // When OneIn fails, the later cases get their turn, so a video, the tutorial or a duel
        // also meets ordinary moves.
        if (View.Running<VideoCard>() is [_] && OneIn(2))
            Pass(seconds: 3.2);
        else if (View.Running<PointingHand>() is [_] && OneIn(2))
            Obey();
        else if (View.Running<BattleBoard>() is [_] && OneIn(6))
            Duel();
        else
            Pick(Moves, move => move.Weight).Make();
        // Often no time at all: most races are between two moves in a row.
        Pass(OneIn(3) ? 0 : random.NextDouble());
    }

    /// <summary>Backs out of whatever is open, and sits out what cannot be left.</summary>
    public void GoHome()
    {
        // The limit is on the unscaled clock, which the Pass in this header moves on.
        for (var end = Clock.UnscaledTime + SecondsToGetHome; !View.IsHome; Pass(seconds: 0.5))
        {
            SoakFailure.Unless(
                Clock.UnscaledTime < end,
                "The main board cannot be reached with time running."
            );
            if (OneIn(2))
                Escape();
            else if (View.Running<PointingHand>() is [_])
                Obey();
            else
                TapControl();
        }
    }

    private void Pass(double seconds)
    {
        // One frame length serves the whole call. Zero seconds step nothing, and other times round
        // up to whole frames: 0.05 at 1/30 takes two.
        var frame = Pick([WorldDriver.FrameLength, 1 / 30f, Clock.LongestFrame]);
        for (; seconds > 0; seconds -= frame)
            game.Step(frame);
    }

    private void Note(string move, object? detail = null)
    {
        tally.Add($"move: {move}");
        lastMoves.Enqueue($"  frame {Clock.Frame}: {move} {detail}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    /// <summary>
    /// Needs a list that is not empty: Next(0) gives 0 and the index throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Draws in proportion to weight in one pass. Logarithms here are negative, so a large weight
    /// pulls the score towards zero, the top: a draw of 0.5 scores -0.07 with weight 10 and -0.69
    /// with weight 1. Weights must be above zero.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight) =>
        choices.MaxBy(choice => Math.Log(random.NextDouble()) / weight(choice))!;
}
