/*
 * Lets a bot play a new game and judges how soon its early milestones come. Run hooks a callback
 * to the bot's moves before play begins; it feeds the timeline and catches two first times, and
 * the findings are worked out from both once play has ended.
 */
using Cubefall.Driver;
using static System.TimeSpan;

namespace Cubefall.Tools;

/// <summary>The first two hours of a new game in one sitting, with no video watched.</summary>
internal static class OpeningTrial
{
    private const float Frame = 1 / 30f;

    private static readonly TimeSpan length = FromHours(2);

    public static Outcome Run(DriverOptions options)
    {
        using var game = GameDriver.Start(options: options);
        // Diamonds speed the opening up a good deal, so every other seed's player leaves them alone.
        var bot = new Bot(game, new() { BuysBonuses = options.Seed % 2 == 1 }, Frame);
        var times = Timeline.OfNewGame();
        TimeSpan? firstKill = null;
        TimeSpan? aimingLesson = null;
        bot.Moved += () =>
        {
            // Counted from options.Now, so that it compares directly with the limits below.
            var now = game.Time.Now - options.Now;
            times.Look(now);
            if (Client.Ins.Player.DestroyEnemyNum > 0)
                firstKill ??= now;
            if (ToturialDialog.Panel == ToturialType.ManualAim)
                aimingLesson ??= now;
        };

        bot.PlayUntil(options.Now + length);

        // Zero and the full length close off both ends, so the waits before the first advance and
        // after the last count too. Advances at 5:00 and 20:00 alone would give waits of 5, 15 and
        // 100 minutes, and 100 is judged.
        List<TimeSpan> marks = [Zero, .. times.Advances(), length];
        var longestWait = marks.Zip(marks.Skip(1), (from, to) => to - from).Max();
        return new(
            [
                Finding.Within("first kill within 0:45", firstKill, FromSeconds(45)),
                Finding.Within("the clear that teaches aiming within 3:00", aimingLesson, FromMinutes(3)),
                Finding.Within("first boss beaten within 5:00", times.Rank(2), FromMinutes(5)),
                Finding.Between("level 6 in 8:00 to 20:00", times.Level(6), FromMinutes(8), FromMinutes(20)),
                Finding.Within("rank 5 within 30:00", times.Rank(5), FromMinutes(30)),
                Finding.Within("at most 12:00 without a new level or rank", longestWait, FromMinutes(12)),
            ],
            times
        );
    }
}
