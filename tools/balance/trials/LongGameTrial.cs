/*
 * Plays one long game on the game's own clock and judges its pace. Run starts it at 8 o'clock and
 * calls PlayDay until the top level and the top rank are both reached or LastDay days are over.
 * Each move of the bot raises Moved, on which Look notes new levels and ranks, the most coins and
 * any overflow. Judge then turns these records and the duels into findings.
 */
using Cubefall.Driver;
using static System.TimeSpan;

namespace Cubefall.Tools;

/// <summary>
/// A new game played to its end in three visits a day. The morning's visit has the day's videos: one for the
/// night's income and the rest for the wheel. Every other evening has a duel.
/// </summary>
internal sealed class LongGameTrial
{
    private const int TopRank = 50;
    private const int VideosADay = 3;
    /// <summary>
    /// The target's text in Judge spells out 14, so it has to follow a change here.
    /// </summary>
    private const int EagerDays = 14;
    private const int LastDay = 70;

    private static readonly TimeSpan visitLength = FromMinutes(10);

    /// <summary>At 8, at 13 and at 20 o'clock.</summary>
    private static readonly TimeSpan[] visits = [Zero, FromHours(5), FromHours(12)];

    private readonly GameDriver game;
    private readonly DateTimeOffset start;
    private readonly Bot bot;
    private readonly Timeline times = Timeline.OfNewGame();
    private readonly List<Duel> duels = [];
    private double mostCoins;
    private bool hasOverflowed;

    private LongGameTrial(GameDriver game, DateTimeOffset start)
    {
        (this.game, this.start) = (game, start);
        // It keeps what doubling the offline income costs in a day or two.
        bot = new(game, new() { DiamondsKept = 40 }, Clock.LongestFrame);
        // Only Look extends the times that IsFinished reads, so without this the game would run on
        // to the last day.
        bot.Moved += Look;
    }

    private static int TopLevel => Client.Ins.Cannon.MaxCannonLevel;

    private bool IsFinished => times.Level(TopLevel) is not null && times.Rank(TopRank) is not null;

    public static Outcome Run(DriverOptions options)
    {
        var morning = new DateTimeOffset(options.Now.Date.AddHours(8), options.Now.Offset);
        using var game = GameDriver.Start(options: options with { Now = morning });
        var trial = new LongGameTrial(game, morning);
        var days = 0;
        for (; days < LastDay && !trial.IsFinished; days++)
            trial.PlayDay(days);
        return new(trial.Judge(days), trial.times);
    }

    private void PlayDay(int day)
    {
        foreach (var visit in visits)
        {
            var arrival = start + FromDays(day) + visit;
            // The very first visit goes on in the game that Run has just started.
            if (arrival > start)
                game.Restart(away: arrival - game.Time.Now);
            if (visit == visits[0] && day > 0)
            {
                // Set, not added to, so videos left over from the day before are lost.
                bot.VideosLeft = VideosADay;
                bot.CollectDailyRewards();
            }
            if (visit == visits[^1] && day % 2 == 0)
            {
                // The duel comes after five minutes, and the visit then goes on to its tenth. Day
                // 0 has a duel too, so Duel.Judge gets at least one.
                bot.PlayUntil(arrival + visitLength / 2);
                duels.Add(bot.FightDuel());
            }
            bot.PlayUntil(arrival + visitLength, () => IsFinished);
        }
    }

    private void Look()
    {
        times.Look(game.Time.Now - start);
        var player = Client.Ins.Player;
        mostCoins = Math.Max(mostCoins, player.Coin);
        // A sum that has left its type is negative, infinite, or stuck at the type's end.
        hasOverflowed |=
            player
                is not {
                    // NaN fails these comparisons as well, and so counts as an overflow.
                    Coin: >= 0 and < double.MaxValue,
                    Diamond: >= 0,
                    NowOfflineReward: >= 0 and < long.MaxValue
                };
    }

    private List<Finding> Judge(int days)
    {
        // Days are counted from 1 and begin at 8 o'clock, so something new after 29 hours falls on
        // day 2.
        var goodDays = times.Advances().Select(time => time.Days + 1).ToHashSet();
        var (soonest, latest) = (FromDays(28), FromDays(LastDay));
        // The waits are the gaps between neighbouring marks. With new things on days 16 and 19 and
        // an end after 20 days, the marks 14, 16, 19, 20 give gaps of 2, 3 and 1, so the longest
        // is 3 and the target holds. The closing mark makes a standstill at the end count too.
        List<int> marks = [EagerDays, .. goodDays.Where(day => day > EagerDays).Order(), days];
        var longestWait = marks.Zip(marks.Skip(1), (from, to) => to - from).Max();
        return
        [
            Finding.ForAll(
                "a new level or rank on each of the first 14 days",
                Enumerable.Range(1, EagerDays),
                goodDays.Contains
            ),
            new("then at least every third day", $"every {longestWait}", longestWait <= 3),
            Finding.Between($"level {TopLevel} in 28 to 70 days", times.Level(TopLevel), soonest, latest),
            Finding.Between($"rank {TopRank} in 28 to 70 days", times.Rank(TopRank), soonest, latest),
            new(
                "no number overflows",
                $"{CommonUtility.FormatBigNum(mostCoins)} coins at most",
                !hasOverflowed
            ),
            .. Duel.Judge(duels),
        ];
    }
}
